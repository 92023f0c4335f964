namespace Qaro.Lobby;

/// <summary>How far the tutorial has come. Both step numbers only rise, except through <see cref="jumpToStep"/>.</summary>
public sealed class GuideData : IData
{
    public const string StorageKey = "Guide";

    public const string SHOW_GUIDE = "show-guide";
    public const string CLOSE_GUIDE = "close-guide";
    public const string CLOSE_ALL = "close-all";
    public const string GUIDING_CHANG = "guiding-chang";
    public const int MAX_STEP = GuideStep.ShopOffer;

    private int shown;
    private int finished;

    /// <summary>The step whose panel shows.</summary>
    public int guideIndex { get => shown; set => Raise(ref shown, value, SHOW_GUIDE); }

    /// <summary>The guided stretch of the game is still running, and pop-ups and advertisements hold back.</summary>
    public bool isGuide => finished <= GuideStep.StartBattle;

    public bool isOpenGuideBattle => shown < GuideStep.MoveAndAttack;

    /// <summary>The last step finished.</summary>
    public int closeIndex { get => finished; set => Raise(ref finished, value, CLOSE_GUIDE); }

    /// <summary>The guide holds the battle: only the player's hero moves.</summary>
    public bool isStopUpdate => finished < GuideStep.UseSkill;

    public bool haveGuide() => finished < MAX_STEP;

    public bool isInStep(int step) => shown == step && finished < step;

    /// <summary>Sets both numbers without showing or hiding a panel.</summary>
    public void jumpToStep(int step) => shown = finished = step;

    public void closeAll() => changeProperty(CLOSE_ALL);

    private void Raise(ref int current, int step, string change)
    {
        if (step <= current)
            return;
        current = step;
        changeProperty(change, step);
    }
}
