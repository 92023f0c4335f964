/*
 * Fills one row of the boss result from an entry of the ranking and flashes its labels. SetData
 * must come before DoAction, because a flash starts from the colours that the labels have when it
 * is called, and SetData chooses them.
 */
namespace Qaro.Battle;

/// <summary>One hero's row of the boss result.</summary>
public sealed class BossRusultItemMediator : BattleMediator
{
    private static readonly Color myColor = Color.Hex(0xFFEA3A), otherColor = Color.Hex(0xE1E1E1);

    public required Image Bg { get; init; }

    public required Sprite bgMe { get; init; }

    public required Sprite bgOther { get; init; }

    public required Image Portrait { get; init; }

    public required Label Name { get; init; }

    public required Label Damage { get; init; }

    public required BossPrize Prize { get; init; }

    public required IReadOnlyList<TextExposureAction> TextExposures { get; init; }

    public void SetData(DamageStatisticSelementComponent element)
    {
        // Finds the hero by the statistics it owns. If none matches, the portrait is cleared,
        // while rank, name, damage and prize still come from the entry.
        var hero = World.players.Find(each => each.damageStatisticSelementComponent == element);
        var isMe = battleData.IsPlayer(hero);
        Bg.OverrideSprite = isMe ? bgMe : bgOther;
        Portrait.Sprite = hero is null ? null : app.assetSystem.LoadRoleIconAsset(hero.roleConfig.Icon);
        Name.Text = $"{element.rank.Text()}.{element.ShortNick}";
        Damage.Text = ((long)element.BossDamage).Text();
        Prize.Show(app, element.rank);
        Name.Color = Damage.Color = Prize.boxCount.Color = Prize.fragmentCount.Color = isMe ? myColor : otherColor;
    }

    public void DoAction(float delay)
    {
        foreach (var flash in TextExposures)
            flash.DoAction(delay);
    }
}
