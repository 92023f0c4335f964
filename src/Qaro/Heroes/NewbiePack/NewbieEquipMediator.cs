/*
 * Previews the next newbie pack and leaves the offer itself to VideoOfferMediator, which gets its
 * command from Roll. DoInit finds the pack through GetNewbieEquipCmd.NextPack, as the command
 * does, so preview and reward come from the same pack while newbieEquipTime stands still. Each
 * NewbieItemMediator draws one box of it.
 */
namespace Qaro.Heroes;

public sealed class NewbieEquipSystem() : WindowSystem(NewbieEquipView.Path);

/// <summary>Offers today's pack of equipment for a video.</summary>
public sealed class NewbieEquipMediator() : VideoOfferMediator(watchedEvent: "100013")
{
    private const string ShownEvent = "100012";

    public required LanguageText Title { get; init; }
    public required Image Desc { get; init; }
    public required IReadOnlyList<NewbieItemMediator> Slots { get; init; }

    public override Promise DoInit()
    {
        var pack = GetNewbieEquipCmd.NextPack(app);
        // A pack with two entries in Param leaves the third slot inactive, and entries beyond the
        // last slot are not shown. Of each box, only the first row is previewed.
        foreach (var (i, slot) in Slots.Index())
        {
            system.AddMediator(slot);
            slot.Node.Active = i < pack.Param.Count;
            if (slot.Node.Active)
                slot.Show(app.configData.boxByBoxIdConfigs[pack.Param[i]][0]);
        }

        Title.ID = pack.Name;
        // The count of packs already taken chooses the picture: "desc_0" before the first,
        // "desc_2" after two.
        Desc.Sprite = app.assetSystem.loadNewbieEquipAsset("desc_" + app.appData.userInfo.newbieEquipTime.Text());
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        app.cpsSystem.EventRequest(ShownEvent);
        return base.DoStart();
    }

    protected override MsgCmd Roll() => new GetNewbieEquipCmd(app);
}

/// <summary>One thing that the pack may hold.</summary>
public sealed class NewbieItemMediator : BaseMediator
{
    public required Image QualityBG { get; init; }
    public required Image QualityName { get; init; }
    public required Image Icon { get; init; }

    public void Show(BoxConfig row)
    {
        QualityBG.Sprite = app.assetSystem.LoadItemQualityBgAsset(row.Quality[0]);
        QualityName.Sprite = app.assetSystem.LoadItemQualityAsset(row.Quality[0]);
        Icon.Sprite = app.assetSystem.LoadItemIconAsset(app.configData.itemConfig[row.ItemId].Icon);
    }
}
