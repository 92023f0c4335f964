/*
 * Loads and saves the weapon skin records as one stored document. A loaded document and a first,
 * default one both pass through Install, which makes the data current in appData, links records to
 * their table rows and adds the missing ones.
 */
namespace Qaro.Heroes;

/// <summary>Skins that are new in the table get a locked record, which is stored with the next save.</summary>
public sealed class GetWeaponSkinDataCmd(GameApp app) : LoadDocumentCmd<WeaponSkinData>(app, WeaponSkinData.StorageKey)
{
    protected override string LogLine => "武器皮肤数据";

    protected override void CreateDefault()
    {
        Install(app.appData.weaponSkinData);
        new SaveWeaponSkinDataCmd(app).Send();
    }

    protected override void Install(WeaponSkinData stored)
    {
        app.appData.weaponSkinData = stored;
        foreach (var skin in stored.AllSkins())
        {
            // The row is not stored with the record, so it is looked up again by id.
            skin.config = app.configData.skinConfigs[skin.ID];
            skin.commit();
        }
        foreach (var row in app.configData.skinConfigs.Values)
        {
            // Keeps a list that was loaded and gives a new type an empty one to add to.
            stored.weaponSkins.TryAdd(row.Type, []);
            if (stored.GetSkinById(app, row.ID) is null)
                stored.weaponSkins[row.Type].Add(new WeaponSkinInfo(row));
        }
    }
}

public sealed class SaveWeaponSkinDataCmd(GameApp app) : SaveDocumentCmd(app, WeaponSkinData.StorageKey, indented: true)
{
    protected override object Document => app.appData.weaponSkinData;

    protected override string LogLine => "保存武器皮肤数据";
}
