/*
 * Keeps the damage board of a boss battle. Damage and rank events drive the texts, through
 * OnMyDamageChange and OnRankChange, while OnFrame decides whether the board shows and how opaque
 * it is. A player who ranks high enough appears twice, in a row of the ranking and in the line
 * below, and Write fills both.
 */
namespace Qaro.Battle;

/// <summary>Who has hurt the boss most so far, and the player's own line below them.</summary>
public sealed class BossRank : BattleMediator, IOnFrame
{
    private const float BossHeadHeight = 5, BossHeadRadius = 70;
    private const float OpacityOverBoss = 0.35f;

    public static readonly Color ColorMe = Color.Hex(0xFFD376);

    public required OpacityGroup Board { get; init; }

    public required IReadOnlyList<Label> Names { get; init; }

    public required IReadOnlyList<Label> Damages { get; init; }

    public required Label MyName { get; init; }

    public required Label MyDamage { get; init; }

    private DamageStatisticSelementComponent myDamageCompoent => Player.damageStatisticSelementComponent;

    /// <summary>
    /// The height is added to the boss's feet in the world, while the radius widens the board's
    /// bounds on the screen. Without a living boss or a main camera this is false, and the board
    /// tends to full opacity.
    /// </summary>
    private bool HidesBoss => battleData.bossInfo is { IsAlive: true, moveComponent.pos: var feet } && Camera.Main is { } camera
        && Board.Rect.ScreenBounds.Grown(BossHeadRadius)
            .Contains(camera.WorldToScreen(feet + Vector3.UnitY * BossHeadHeight).AsVector2());

    public override Promise DoInit()
    {
        // Nicknames go into these labels, so any markup in them is shown as typed and not applied.
        foreach (var name in Names.Append(MyName))
            name.ReadsMarkup = false;
        Listen(myDamageCompoent, DamageStatisticSelementComponent.BOSS_DAMAGE_CHANGE, OnMyDamageChange);
        Listen(myDamageCompoent, DamageStatisticSelementComponent.RANK_CHANGE, OnMyDamageChange);
        Listen(battleData.damageStatisticComponent, DamageStatisticComponent.RANK_CHANGE, OnRankChange);
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        // Fills the board once, since the events tell only of later changes.
        OnRankChange();
        return base.DoStart();
    }

    public void OnFrame()
    {
        // While visible, the board goes a tenth of the remaining way in each frame: from 1 towards
        // 0.35 it passes 0.935, then 0.8765. While hidden it keeps the opacity it had.
        Board.Visible = isStarted && battleData.IsBossBattle && !fightUIData.IsChoosingSkill;
        if (Board.Visible)
            Board.Opacity = float.Lerp(Board.Opacity, HidesBoss ? OpacityOverBoss : 1, 0.1f);
    }

    private static void Write(Label name, Label damage, DamageStatisticSelementComponent entry, string nick)
    {
        name.Text = $"{entry.rank}. {nick}";
        damage.Text = ((long)entry.BossDamage).Text();
    }

    private void OnMyDamageChange() => Write(MyName, MyDamage, myDamageCompoent, myDamageCompoent.nick);

    private void OnRankChange()
    {
        // An entry that is overtaken does not announce its new rank, so the player's line follows the ranking as well.
        OnMyDamageChange();
        var ranking = battleData.damageStatisticComponent.damageStatistic;
        // Rows past the end of the ranking are blanked: with three entries, rows 3 and 4 stay
        // empty. Entries beyond the last row are left out.
        for (var row = 0; row < Names.Count; row++)
        {
            if (row >= ranking.Length)
            {
                Names[row].Text = Damages[row].Text = "";
                continue;
            }
            Write(Names[row], Damages[row], ranking[row], ranking[row].ShortNick);
            // Set on each pass because the player's entry moves between rows, and the row it
            // leaves must turn white again.
            Names[row].Color = Damages[row].Color = ranking[row] == myDamageCompoent ? ColorMe : Color.White;
        }
    }
}
