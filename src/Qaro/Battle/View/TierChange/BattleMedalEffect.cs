/*
 * Animates the medal panel when a star or a tier is gained or lost. Four fightUIData events each
 * lead to a handler that cancels the pending delays and schedules its own phases; these move an
 * effect onto a star with Play and repaint with Draw or Light. The handlers read User.Dan and
 * User.DanStar as the state after the change, so both must be updated before the event is raised.
 * The gain and loss effects share one carrier, tempStar.
 */
namespace Qaro.Battle;

/// <summary>The tier's medal and stars. It shows the state before the battle until the hub announces the change.</summary>
public sealed class BattleMedalEffect : BattleMediator
{
    // The phases of each animation, in seconds.
    private const float addStartTime_1 = 0.1f, addStartTime_2 = 1, addStartTime_3 = 0.5f;
    private const float removeStartTime_1 = 0.1f, removeStartTime_2 = 1;
    private const float addDanTime_1 = 0.1f, addDanTime_2 = 0.5f, addDanTime_3 = 1;
    private const float removeDanTime_1 = 0.1f, removeDanTime_2 = 0.5f;

    public required IReadOnlyList<Image> m_StarList { get; init; }

    /// <summary>The medal itself.</summary>
    public required Image m_StarBig { get; init; }

    public required LanguageText m_TextRank { get; init; }

    /// <summary>A lit star and an unlit one.</summary>
    public required IReadOnlyList<Sprite> m_StateStars { get; init; }

    /// <summary>Carries the two effects to the star that changes.</summary>
    public required UiRect tempStar { get; init; }

    public required SceneObject addStar { get; init; }

    public required SceneObject removeStar { get; init; }

    /// <summary>
    /// Looked up at each use, so it follows User.Dan; the id must belong to a known tier.
    /// </summary>
    private DanConfig Tier => app.appData.danRewardData.GetDanRewardInfoById(User.Dan)!.config;

    /// <summary>
    /// The length of the whole animation: 0.1 + 1 + 0.5 = 1.6 seconds.
    /// </summary>
    public static float GetAddStartTime() => addStartTime_1 + addStartTime_2 + addStartTime_3;

    public static float GetRemoveStartTime() => removeStartTime_1 + removeStartTime_2;

    public static float GetAddDanTime() => addDanTime_1 + addDanTime_2 + addDanTime_3;

    public static float GetRemoveDanTime() => removeDanTime_1 + removeDanTime_2;

    public override Promise DoInit()
    {
        Listen(fightUIData, FightUIData.ADD_STAR, AddStar);
        Listen(fightUIData, FightUIData.REMOVE_STAR, RemoveStar);
        Listen(fightUIData, FightUIData.ADD_DAN, AddDan);
        Listen(fightUIData, FightUIData.REMOVE_DAN, RemoveDan);
        // The handler ignores which event was reached, so any event added to the gain clip would
        // play this sound too.
        addStar.Get<ClipPlayer>().EventReached += _ => app.audioSystem.PlaySound(SoundDefine.SFX_Merge);
        RefreshDanStar();
        return base.DoInit();
    }

    protected override void OnLanguageChange(object?[] args) => RefreshDanStar();

    private void RefreshDanStar() => Draw(Tier, User.DanStar);

    private void AddStar()
    {
        CleanActions();
        // Counts start at 1 and indexes at 0: with three stars now held, the effect lands on index
        // 2. A count of 0 would give -1, so the effect is skipped.
        if (User.DanStar != 0)
            Delays.After(addStartTime_1, () => Play(addStar, User.DanStar - 1));
        Delays.After(addStartTime_1 + addStartTime_2, RefreshDanStar);
        Delays.After(GetAddStartTime(), () => addStar.Active = false);
    }

    private void RemoveStar()
    {
        CleanActions();
        Delays.After(removeStartTime_1, () =>
        {
            // The count is already reduced: after a fall from 3 to 2, index 2 is the star that was
            // lost, and the redraw puts it out beneath the falling copy.
            Play(removeStar, User.DanStar);
            RefreshDanStar();
        });
        Delays.After(GetRemoveStartTime(), () => removeStar.Active = false);
    }

    private void AddDan()
    {
        CleanActions();
        var tier = Tier;
        // The new tier first appears with no star lit; the first star is stamped on from 0.6
        // seconds and lit by the redraw at 1.6.
        Delays.After(addDanTime_1, () => Draw(tier, lit: 0));
        Delays.After(addDanTime_1 + addDanTime_2, () => Play(addStar, 0));
        Delays.After(GetAddDanTime(), () =>
        {
            RefreshDanStar();
            addStar.Active = false;
        });
    }

    private void RemoveDan()
    {
        CleanActions();
        Delays.After(removeDanTime_1, () =>
        {
            // A fall to a lower tier fills it, so count and tier size are equal and the count
            // would be no proper index; the star lost was the first one of the tier left behind.
            Play(removeStar, User.DanStar == Tier.Star ? 0 : User.DanStar);
            Light(0);
        });
        Delays.After(GetRemoveDanTime(), RefreshDanStar);
    }

    /// <summary>
    /// Without this, a late phase of an earlier animation could repaint over the new one.
    /// </summary>
    private void CleanActions() => Delays.Cancel();

    private void Draw(DanConfig tier, int lit)
    {
        var medal = app.assetSystem.LoadDanIconAsset(tier.Icon, small: false);
        // The old sprite must be compared before the assignment below replaces it; a redraw with
        // the same medal does not spring.
        if (IsActive && m_StarBig.Sprite != medal)
            m_StarBig.Scaled(0.3f).Node.Tween().ScaleTo(1, 0.7f, Ease.Spring);
        (m_StarBig.Sprite, m_TextRank.ID) = (medal, tier.Name);
        foreach (var (index, star) in m_StarList.Index())
            star.Visible = index < tier.Star;
        Light(lit);
    }

    private void Light(int count)
    {
        // A count of 2 lights indexes 0 and 1; index 0 of m_StateStars is the lit sprite.
        foreach (var (index, star) in m_StarList.Index())
            star.Sprite = m_StateStars[index < count ? 0 : 1];
    }

    private void Play(SceneObject effect, int star)
    {
        SetTempStarPos(star);
        // The effect's clip plays when it is shown, so switching it off first restarts one that is
        // still active.
        effect.Active = false;
        effect.Active = true;
    }

    private void SetTempStarPos(int star) => tempStar.Node.Position = m_StarList[star].Node.Position;
}
