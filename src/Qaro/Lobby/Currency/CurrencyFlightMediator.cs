namespace Qaro.Lobby;

/// <summary>Answers <see cref="UserInfo.ShowCoinEffect"/>.</summary>
public sealed class CoinEffectMediator() : CurrencyFlightMediator(UserInfo.SHOW_COIN_EFFECT, CoinItemView.CoinPath);

/// <summary>Answers <see cref="UserInfo.ShowDiamondEffect"/>.</summary>
public sealed class DiamondEffectMediator() : CurrencyFlightMediator(UserInfo.SHOW_DIAMOND_EFFECT, CoinItemView.DiamondPath);

/// <summary>Pieces of a currency burst from where a payout happened and fly into its counter.</summary>
public abstract class CurrencyFlightMediator(string burstEvent, string templatePath) : BaseMediator, IOnFrame
{
    public const int COUNT = 10;

    private static readonly Vector3 Parked = new(-1000);

    /// <summary>The counter's icon.</summary>
    public required UiRect endPos { get; init; }

    public List<CoinItemMediator> pool { get; } = [];

    public List<CoinItemMediator> used { get; } = [];

    protected override bool FollowsLanguage => false;

    private Template CoinTemplate => app.assetSystem.RequireSceneObject(templatePath);

    public override Promise DoInit()
    {
        for (var i = 0; i < COUNT; i++)
            CreateItem();
        Listen(app.appData.userInfo, burstEvent, args => Burst((Vector3)args[0]!));
        return base.DoInit();
    }

    // On the engine's frames, so that a flight ends even while a video pauses the game.
    public void OnFrame()
    {
        for (var i = used.Count - 1; i >= 0; i--)
        {
            if (used[i].FlyTo(endPos.Node.Position, Frame.Delta))
                ReleaseItem(used[i]);
        }
    }

    public void CreateItem() => ReleaseItem(CoinTemplate.Instantiate<CoinItemMediator>(endPos));

    public void ReleaseItem(CoinItemMediator item)
    {
        used.Remove(item);
        pool.Add(item);
        item.Node.LocalPosition = Parked;
        item.Node.Active = false;
    }

    private void Burst(Vector3 start)
    {
        for (var i = 0; i < COUNT; i++)
        {
            if (pool.Count == 0)
                CreateItem();
            used.Add(pool[0]);
            pool[0].Launch(start);
            pool.RemoveAt(0);
        }
    }
}
