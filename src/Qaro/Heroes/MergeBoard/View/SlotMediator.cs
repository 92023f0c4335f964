/*
 * Keeps the picture of one slot in step with its SlotInfo, and passes pointer gestures on as
 * events without acting on them itself. setData has to come first, since drawing and gestures read
 * the slot it stores; it subscribes to the slot, the board and the purchases, then draws once. A
 * change of content redraws lock and piece together, while the other changes touch only their own
 * part. ShowPiece alone decides whether the piece is visible, and DrawLock does the same for the
 * lock and its labels.
 */
namespace Qaro.Heroes;

/// <summary>Draws one slot of the board, and tells the board what pointers do to it.</summary>
public sealed class SlotMediator : BaseMediator, IOnDrag, IOnDrop, IOnClick
{
    /// <summary>
    /// An index into bgSprites, like the entries of OpenLocks, so that list needs at least five
    /// sprites.
    /// </summary>
    private const int ClosedLock = 4;
    private const float SelectedOpacity = 0.5f;

    /// <summary>The entry of <see cref="bgSprites"/> for each locked slot once it may be opened.</summary>
    private static readonly int[] OpenLocks = [1, 2, 2, 3];

    public event Action<SlotMediator>? InitializePotentialDrag;

    public event Action<Vector3>? Drag;

    public event Action<SlotMediator>? Drop;

    public event Action<SlotMediator>? EndDrag;

    public event Action<SlotMediator>? PointerClick;

    public required Image Bg { get; init; }

    /// <summary>The weapon or box with its glow and level.</summary>
    public required SceneObject Piece { get; init; }

    public required Image Icon { get; init; }

    public required Image Glow { get; init; }

    public required Image LevelBadge { get; init; }

    public required Label Level { get; init; }

    public required Image Lock { get; init; }

    public required Label limitTxt { get; init; }

    public required Image AdIcon { get; init; }

    public required MoneyTipMediator moneyTips { get; init; }

    public required ClipPlayer boxShake { get; init; }

    public required IReadOnlyList<Sprite> bgSprites { get; init; }

    public SlotInfo slotInfo { get; private set; } = null!;

    private PropItemInfo? Content => slotInfo.propItemInfo;

    private MergeData Board => app.appData.mergeData;

    public void setData(SlotInfo slot)
    {
        slotInfo = slot;
        Listen(slot, SlotInfo.WEAP_CHANGE, OnContentChange);
        Listen(slot, SlotInfo.ADD_MONEY, args => ShowIncome((BigInteger)args[0]!));
        Listen(slot, SlotInfo.HIGHT_LIGHT, args => Bg.Visible = (bool)args[0]!);
        Listen(slot, SlotInfo.SELECTED, args => Icon.Opacity = (bool)args[0]! ? SelectedOpacity : 1);
        Listen(slot, SlotInfo.SHOW, args => ShowPiece((bool)args[0]!));
        // These three can change whether the lock may be opened or whether the advert icon is due,
        // though the slot itself stays the same.
        Listen(Board, MergeData.MERGELEVEL_CHANGE, DrawLock);
        Listen(Board, MergeData.UNLOCK_INDEX_CHANGE, DrawLock);
        Listen(app.appData.iapData, IapData.STATUS_CHANGE, DrawLock);
        OnContentChange();
    }

    void IOnDrag.OnDragBegin(Pointer pointer) => RaiseIfFilled(InitializePotentialDrag);

    void IOnDrag.OnDrag(Pointer pointer)
    {
        if (Content is not null)
            Drag?.Invoke(new Vector3(pointer.Position, 0));
    }

    /// <summary>
    /// The content is read at this moment, so a slot that was emptied during the drag raises no
    /// EndDrag.
    /// </summary>
    void IOnDrag.OnDragEnd(Pointer pointer) => RaiseIfFilled(EndDrag);

    void IOnDrop.OnDrop(Pointer pointer) => Drop?.Invoke(this);

    void IOnClick.OnClick(Pointer pointer)
    {
        // An empty slot gives null, which is not equal to false, so only content other than a
        // weapon can be clicked.
        if (Content?.IsWeapon() == false)
            PointerClick?.Invoke(this);
    }

    /// <summary>
    /// The unlock level is the text here that comes from the language table, and DrawLock writes
    /// it.
    /// </summary>
    protected override void OnLanguageChange(object?[] args) => DrawLock();

    private void RaiseIfFilled(Action<SlotMediator>? handler)
    {
        if (Content is not null)
            handler?.Invoke(this);
    }

    private void OnContentChange()
    {
        DrawLock();
        ShowPiece(true);
        // An empty or locked slot keeps its old picture, which is out of sight, and skips the
        // rest.
        if (!Piece.Active || Content is not { } content)
            return;
        var isWeapon = content.IsWeapon();
        Icon.Sprite = app.assetSystem.LoadItemIconAsset(content.config.Icon);
        var tone = isWeapon ? WeapCompoundView.ToneOf(content.config) : Tone.Gold;
        Glow.Tinted(tone);
        LevelBadge.Sprite = KitSprites.Disc(tone);
        LevelBadge.Visible = isWeapon;
        Level.Text = isWeapon ? MergeData.LevelOf(content.PropId).Text() : "";
        if (isWeapon)
            boxShake.Stop();
        else
            boxShake.Play();
    }

    private void ShowPiece(bool isShown)
    {
        // Asking for the piece is not enough: an empty or locked slot stays hidden even when
        // isShown is true.
        Piece.Active = isShown && Content is not null && !slotInfo.IsLocked();
        Bounce(fromScale: 0.45f);
    }

    private void DrawLock()
    {
        var isLocked = Lock.Visible = slotInfo.IsLocked();
        var canOpen = isLocked && Board.CanUnlock(slotInfo, app.configData);
        limitTxt.Visible = isLocked && !canOpen;
        // A closed lock shows the level it needs. One that may be opened shows the advert icon
        // instead, unless adverts have been removed.
        AdIcon.Visible = canOpen && !app.adSystem.IsAdWipe;
        if (!isLocked)
            return;
        limitTxt.Text = AppData.GetLangStr("comp_lockedTip", slotInfo.UnlockLevel(app.configData));
        // Slots are counted from the first locked one: the fourth takes entry 3 and so sprite 3,
        // while the second and third share sprite 2. OpenLocks has four entries, so an openable
        // slot beyond the fourth would throw.
        Lock.Sprite = bgSprites[canOpen ? OpenLocks[slotInfo.index - MergeData.FirstLockedSlot] : ClosedLock];
        // Has to follow the new sprite, whose size it takes.
        Lock.SetNativeSize();
    }

    private void ShowIncome(BigInteger amount)
    {
        moneyTips.SetData(amount.Text());
        Bounce(fromScale: 0.88f);
    }

    /// <summary>
    /// A running bounce is stopped first, or two tweens would pull at the same scale. Each bounce
    /// ends at 1, whatever scale it started from.
    /// </summary>
    private void Bounce(float fromScale) => Piece.Scaled(fromScale).StopTweens().Tween().ScaleTo(1, 0.7f, Ease.Spring);
}
