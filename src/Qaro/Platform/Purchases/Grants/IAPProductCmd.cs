/*
 * Turns a product id into what the player gets: heroes, skins, a pack or freedom from
 * advertisements. Heroes go through GrantRewardCmd, skins are changed and saved here, and the ad
 * products refresh the purchase document. An id that matches no case changes nothing and gets the
 * same empty answer.
 */
namespace Qaro.Platform;

/// <summary>
/// Grants the bought product whose id is given. The seven-day pack answers a <see cref="RewardData"/>, which the caller
/// must show or grant; the others answer nothing.
/// </summary>
public sealed class IAPProductCmd(GameApp app) : MsgCmd(app)
{
    /// <summary>
    /// Store id to hero id; "qaro_fz_hero_ys", for one, raises hero 104 to Owned. A hero sold
    /// singly needs an entry here.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> HeroProducts = new Dictionary<string, int>
    {
        ["qaro_fz_hero_ys"] = 104,
        ["qaro_fz_hero_zy"] = 105,
        ["qaro_fz_hero_atm"] = 106,
        ["qaro_fz_hero_sm"] = 107,
        ["qaro_fz_hero_swk"] = 108,
        ["qaro_fz_hero_mr"] = 109,
        ["qaro_fz_hero_zgl"] = 110,
        ["qaro_fz_hero_jan"] = 111,
        ["qaro_fz_hero_sdlr"] = 112,
        ["qaro_fz_hero_zlyz"] = 113,
        ["qaro_fz_hero_msan"] = 114,
    };

    public override Promise<object?> Send(params object?[] args)
    {
        switch ((string)args[0]!)
        {
            case ProductInfo.REWARD_7:
                return Answer(SevenDayPack.Open(app));
            case ProductInfo.SKIN:
                UnlockSkins();
                break;
            case ProductInfo.ALL_HERO:
                foreach (var hero in app.appData.roles)
                    GrantRewardCmd.RaiseHero(app, hero.roleId, HeroStatus.Owned);
                break;
            case ProductInfo.AD_WIPE_1:
                // AdSystem.IsAdWipe counts its 15 minutes from this moment, so granting the
                // product again starts them afresh.
                app.appData.iapData.IAP_Ad_Wipe_Time = Clock.Now.Ticks;
                new SaveIapCmd(app).Send();
                new SaveUserInfoCmd(app).Send();
                RemoveAds();
                break;
            case ProductInfo.AD_WIPE:
                RemoveAds();
                break;
            case var product when HeroProducts.TryGetValue(product, out var heroId):
                GrantRewardCmd.RaiseHero(app, heroId, HeroStatus.Owned);
                break;
        }
        return Answer();
    }

    // The skins in use stay in use.
    private void UnlockSkins()
    {
        foreach (var skin in app.appData.weaponSkinData.AllSkins())
        {
            // Taking the larger value relies on the states being numbered in rising order, with a
            // skin in use above Owned.
            skin.state = Math.Max(skin.state, SkinState.Owned);
            skin.commit();
        }
        new SaveWeaponSkinDataCmd(app).Send();
    }

    /// <summary>
    /// IsAdWipe only keeps new banners from opening, so one already up must be closed here.
    /// Ownership is not set here; IsAdWipe reads it from the purchase document.
    /// </summary>
    private void RemoveAds()
    {
        app.adSystem.HideBanner();
        app.appData.iapData.ChangeStatus();
        app.appData.iapData.commit();
    }
}
