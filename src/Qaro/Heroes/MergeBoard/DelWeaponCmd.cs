namespace Qaro.Heroes;

/// <summary>Sells the weapon in the slot whose index is given, for its table price.</summary>
public sealed class DelWeaponCmd(GameApp app) : LocalCmd(app)
{
    protected override void Run(object?[] args)
    {
        var slot = app.appData.mergeData.slots[(int)args[0]!];
        var user = app.appData.userInfo;
        user.Coins += Numbers.Big(slot.propItemInfo!.config.Gold);
        user.commit();
        slot.Clear();
        new SaveMergeCmd(app).Send();
        new SaveUserInfoCmd(app).Send();
    }
}
