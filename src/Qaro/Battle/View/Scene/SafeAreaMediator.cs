namespace Qaro.Battle;

/// <summary>The ring round the safe area. The size that the scene gives it is the radius at the start.</summary>
public sealed class SafeAreaMediator : WorldMediator
{
    private SafeAreaEntity Area => World.safeAreaEntity!;

    public override Promise DoInit()
    {
        Area.radius = Node.LocalScale.X;
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        Listen(Area, SafeAreaEntity.RADIUS_CHANGE, onRadiusChange);
        return base.DoStart();
    }

    private void onRadiusChange() => Node.LocalScale = new Vector3(Area.radius, 1, Area.radius);
}
