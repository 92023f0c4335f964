namespace Qaro.Heroes;

/// <summary>The entries of <see cref="RoleConfig.UnlockCondition"/> that the screens act on.</summary>
public static class HeroUnlock
{
    public const int PlayerLevel = 1;
    public const int SignIn = 3;
    public const int Fragments = 5;
    public const int Holiday = 6;

    /// <summary>The hero takes <see cref="RoleConfig.ConditionValue"/> fragments.</summary>
    public static bool IsCollected(this RoleConfig hero) => hero.UnlockCondition.Contains(Fragments);
}
