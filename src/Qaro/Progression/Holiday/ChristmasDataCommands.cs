/*
 * Loads the holiday event's document into appData, or creates it with one open offer per table
 * row, and saves it back. Saving reads appData, so a new document must be installed before it is
 * sent to storage.
 */
namespace Qaro.Progression;

public sealed class GetChristmasDataCmd(GameApp app) : LoadDocumentCmd<ChristmasData>(app, ChristmasData.StorageKey)
{
    protected override string LogLine => "加载圣诞活动数据完成";

    protected override void CreateDefault()
    {
        Install(new ChristmasData
        {
            christmasInfos = [.. app.configData.christmasConfig.Keys.Select(id => new ChristmasInfo { ID = id })],
            currentTimes = ChristmasData.TodayMaxTimes,
        });
        new SaveChristmasDataCmd(app).Send();
    }

    protected override void Install(ChristmasData stored)
    {
        app.appData.christmasData = stored;
        foreach (var offer in stored.christmasInfos)
        {
            // The config is not stored, so it is joined again by ID; each stored ID must still be
            // in the table.
            offer.config = app.configData.christmasConfig[offer.ID];
            offer.commit();
        }
        stored.commit();
    }
}

public sealed class SaveChristmasDataCmd(GameApp app) : SaveDocumentCmd(app, ChristmasData.StorageKey, indented: true)
{
    protected override object Document => app.appData.christmasData;

    protected override string LogLine => "保存圣诞活动数据";
}
