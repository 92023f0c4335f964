using Qaro.Desktop;

namespace Qaro.Autoplay;

/// <summary>
/// A player who buys the first weapon and sells it again, for ever. Its price has been driven so high that income and sales
/// vanish beside it, so the coins in the profile tell how many purchases the board's document must show.
/// </summary>
internal sealed class Shopper
{
    private const int EarlierPurchases = 600;
    private const int BeyondEveryLimit = 1000;
    private const int BallastBytes = 40_000;
    private const double PauseSeconds = 0.04;

    private static readonly int Weapon = MergeData.WeaponIdOf(1);
    private static readonly BigInteger Fortune = BigInteger.Pow(10, 300);
    private static readonly BigInteger SmallChange = BigInteger.Pow(10, 12);

    private readonly string[] purchaseAndSale;

    /// <summary>Writes the save to begin with, and notes where the controls are.</summary>
    public Shopper(string folder)
    {
        Folder = folder;
        using var save = SaveFile.Open(folder, Refuse);
        using var rig = RigOn(save).StartInLobby(Prepare);
        var (buy, slot, sale) = (Pixel(rig.Board.buyBtn), Pixel(rig.Slot(0)), Pixel(rig.Board.SaleArea));
        var pause = $"sleep {PauseSeconds}";
        purchaseAndSale =
            $"mousemove {buy} click 1 {pause} mousemove {slot} mousedown 1 {pause} mousemove {sale} {pause} mouseup 1".Split(' ');
    }

    public string Folder { get; }

    /// <summary>As of the last audit.</summary>
    public int Purchases { get; private set; }

    /// <summary>Arguments for xdotool that keep it busy for about this long.</summary>
    public IEnumerable<string> Gestures(TimeSpan time) =>
        Enumerable.Repeat(purchaseAndSale, (int)(time.TotalSeconds / (3 * PauseSeconds))).SelectMany(words => words);

    /// <summary>Loads a copy of the save, so that the next real start finds the files just as the kill left them.</summary>
    public void Audit()
    {
        var copy = Directory.CreateTempSubdirectory("qaro-audit");
        try
        {
            foreach (var file in new DirectoryInfo(Folder).GetFiles())
                file.CopyTo(Path.Combine(copy.FullName, file.Name));
            using var save = SaveFile.Open(copy.FullName, Refuse);
            using var rig = RigOn(save).Start(StartUpStep.Documents);
            Audit(rig);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private static GameRig RigOn(SaveFile save) =>
        new() { Plug = ports => ports with { Preferences = save, Clock = new SystemClock() } };

    private static void Refuse(SaveNotice notice) => throw new InvalidOperationException(notice.Detail);

    // The clicks are blind, so nothing may pop up and the buy button may offer no video.
    private static void Prepare(GameRig rig)
    {
        var (user, storage) = (rig.User, rig.App.localStorageSystem);
        (user.Coins, user.registTime, user.newbieEquipTime, user.VedioCoinMax) = (Fortune, 0, BeyondEveryLimit, BeyondEveryLimit);
        storage.SetInt(CalendarResets.BossTicketKey, BeyondEveryLimit);
        new BuyProductCmd(rig.App).Send(ProductInfo.AD_WIPE, 0);
        rig.Data.mergeData.ItemBuyCount[Weapon] = EarlierPurchases;

        // Spreads every write of the profile over many pages, so that a kill has a fair chance of landing between them.
        user.token = new string('x', BallastBytes);
    }

    private static string Pixel(SceneObject control)
    {
        var point = control.Rect.ScreenBounds.Center;
        var pixel = (VirtualDisplay.Size - Screen.Size) / 2 + point with { Y = Screen.Height - point.Y };
        return $"{pixel.X:F0} {pixel.Y:F0}";
    }

    private void Audit(GameRig rig)
    {
        var purchases = rig.Data.mergeData.ItemBuyCount.GetValueOrDefault(Weapon) - EarlierPurchases;
        if (purchases < Purchases)
            throw new InvalidOperationException($"Of {Purchases} purchases only {purchases} are left.");
        Purchases = purchases;

        var (ledger, expected) = (new MergeData { ItemBuyCount = { [Weapon] = EarlierPurchases } }, Fortune);
        for (var i = 0; i < purchases; i++)
        {
            expected -= ledger.PriceOf(rig.Tables.itemConfig[Weapon]);
            ledger.ChangeBuyCount(Weapon);
        }
        if (BigInteger.Abs(rig.User.Coins - expected) > SmallChange)
            throw new InvalidOperationException($"After {purchases} purchases the coins are off by {rig.User.Coins - expected}.");
    }
}
