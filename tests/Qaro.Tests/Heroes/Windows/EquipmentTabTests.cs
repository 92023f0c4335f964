/*
 * Checks the equipment tab of the hero window, its details and sale windows, and how attribute
 * lines are written. Items are handed out with Give, often before the lobby starts, and the tests
 * then work through taps. Results are read from the labels and again from the data, in several
 * tests after a restart, so that shown and stored values must agree.
 */
namespace Qaro.Tests;

public class EquipmentTabTests
{
    /// <summary>
    /// Indexes shared by the tab's positions, its red points and a hero's equipInfos.
    /// </summary>
    private const int ShoesPos = 1, ClothesPos = 4;

    [Fact]
    public void A_position_wears_its_best_item_with_a_count_up_and_it_counts_in_battle_after_a_restart()
    {
        using var rig = new GameRig().StartInLobby();
        var bareHealth = rig.Data.HeroInUse().attributeComponent.maxHpValue;
        var best = rig.Give(EquipType.Clothes, level: 5, quality: 2);
        var tab = rig.OpenEquipment();
        var (position, before) = (tab.equips[ClothesPos], tab.currentRole!.fight);
        Assert.True(position.RedPoint.Active && tab.redPoints[ClothesPos].Active);

        // The shoes position has nothing to offer, so its tap must leave the power alone. Right
        // after the clothes tap the label still shows the old power, with the gain beside it.
        rig.Click(tab.equips[ShoesPos].btnEquip).Click(position.btnEquip);
        Assert.Equal((before.Text(), best.fight.Text()), (tab.PowerTxt.Text, tab.PowerDiffTxt.Text));
        Assert.False(position.RedPoint.Active || tab.redPoints[ClothesPos].Active);
        // Gives the count-up time to reach the sum of old power and gain.
        rig.Run(2);
        Assert.All([tab.PowerTxt, tab.allZhandouli], label => Assert.Equal((before + best.fight).Text(), label.Text));
        var shownHealth = tab.currentRole.attributeComponent.maxHpValue;

        rig.Restart().AwaitLobby();
        Assert.Equal(best.unique, rig.Data.HeroInUse().equipInfos[ClothesPos].itemInfo?.unique);
        Assert.True(shownHealth > bareHealth);

        // The tier adds a little.
        Assert.InRange(rig.StartBattle().playerInfo.Require<AttributeComponent>().maxHpValue, shownHealth, shownHealth + 100);
    }

    [Fact]
    public void The_details_put_an_item_on_and_take_it_off()
    {
        using var rig = new GameRig().StartInLobby();
        var tab = rig.OpenEquipment();
        var entry = rig.Click(tab.BtnClothes).The<EquipItemMediator>();
        var tunic = entry.itemInfo;
        rig.Click(entry.btnEquip).Click(rig.The<EquipDesMediator>().btnUse);
        // A worn item leaves the list, and as it was the sole piece of clothing, the empty note
        // appears.
        Assert.True(tunic.state && tab.EmptyNote.Active);

        // The same btnUse takes the item off when the details are opened from the position that
        // wears it.
        rig.Click(tab.equips[ClothesPos].btnEquip).Click(rig.The<EquipDesMediator>().btnUse);
        Assert.Same(tunic, rig.The<EquipItemMediator>().itemInfo);
        Assert.False(tab.equips[ClothesPos].Cell.Visible);
    }

    [Fact]
    public void A_sale_takes_exactly_the_marked_items_for_the_total_shown()
    {
        using var rig = new GameRig().StartInLobby(rig =>
        {
            foreach (var (level, quality) in new[] { (1, 3), (2, 1), (2, 2), (2, 4), (3, 2) })
                rig.Give(EquipType.Helm, level, quality);
            // These shoes are worn and so must be missing from the sale list. The sixth entry,
            // level 1 and quality 1, is the gear a new game starts with.
            new EquipOnCmd(rig.App).Send(rig.Give(EquipType.Shoes, 1, 1), rig.User.roldId);
        });
        var sale = rig.Click(rig.OpenEquipment().btnSale).The<SaleMedaitor>();
        // Sorted by level from high to low, then by quality from high to low.
        Assert.Equal([(3, 2), (2, 4), (2, 2), (2, 1), (1, 3), (1, 1)], sale.showInfos.Select(item => (item.level, item.quality)));
        Assert.Equal(AppData.GetLangStr("sale_unSelectTip"), rig.Click(sale.BtnSell).Toast);

        // Option 0 must clear whatever option 5 marked.
        rig.Choose(sale.Dropdown_Quality, 5).Choose(sale.Dropdown_Quality, 0);
        Assert.Equal((0, "0"), (Marked().Count, sale.DiamondsNum.Text));
        rig.Choose(sale.Dropdown_Quality, 2).Choose(sale.Dropdown_Level, 2).Click(sale.saleList[0].btnEquip);
        var marked = Marked();
        // Taken before the sale, which pays the price total in diamonds and removes the marked
        // items.
        var (total, diamonds) = (marked.Sum(item => item.config.Price), rig.User.diamonds);
        Assert.Equal([(2, 1), (1, 1)], marked.Select(item => (item.level, item.quality)));
        Assert.Equal(total.Text(), sale.DiamondsNum.Text);
        // Built from the whole bag, so the worn shoes are included and must outlast the sale too.
        var kept = rig.Data.itemData.items.Except(marked).Select(item => item.unique).ToList();

        rig.Click(sale.BtnSell);
        // Two of the six cells were sold, and the other four stay unmarked.
        Assert.Equal((0, "0", 4), (Marked().Count, sale.DiamondsNum.Text, GameRig.Shown<SaleEquipItemMeditor>().Count()));
        rig.Restart().AwaitLobby();
        Assert.Equal(kept, rig.Data.itemData.items.Select(item => item.unique));
        Assert.Equal(diamonds + total, rig.User.diamonds);

        static List<ItemInfo> Marked() =>
            [.. GameRig.Shown<SaleEquipItemMeditor>().Where(cell => cell.img_selected.Active).Select(cell => cell.equipInfo)];
    }

    [Fact]
    public void The_last_of_500_items_can_be_worn_and_the_closed_window_leaves_no_listener()
    {
        using var rig = new GameRig().StartInLobby(rig =>
        {
            // Only the last helmet has quality 5, so finding that quality on the hero proves that
            // the last cell was the one tapped.
            for (var i = 0; i < 500; i++)
                rig.Give(EquipType.Helm, level: 1, quality: i < 499 ? 1 : 5);
        });
        // Adds up the handlers on the language, user and bag data, the heroes and their positions;
        // a window that forgets to unsubscribe leaves the sum higher.
        int Listeners() => AppData.languageData.HandlerCount + rig.User.HandlerCount + rig.Data.itemData.HandlerCount
            + rig.Data.roles.Sum(hero => hero.HandlerCount + hero.equipInfos.Sum(position => position.HandlerCount));
        var before = Listeners();
        var tab = rig.OpenEquipment();
        var last = rig.Click(tab.BtnHelm).The<EquipMediator>().equipContent.Children[^1];
        // The last cell lies far down the list and has to be scrolled into view before it can be
        // tapped.
        tab.Bag.ScrollTo(last);
        rig.Click(last).Click(rig.The<EquipDesMediator>().btnUse).Click(rig.The<RoleAndEquipMediator>().btnClose);
        Assert.Contains(rig.Data.HeroInUse().WornItems(), item => item.quality == 5);
        Assert.Equal(before, Listeners());
    }

    /// <summary>
    /// A plain 12.34 reads 12.3 on a hero line but 13 on an equipment line, while a percentage
    /// keeps its decimal on both.
    /// </summary>
    [Theory]
    [InlineData(BaseFloatAttribute.Number, 120, "A  120", ":  120")]
    [InlineData(BaseFloatAttribute.Number, 12.34f, "A  12.3", ":  13")]
    [InlineData(BaseFloatAttribute.Percent, 15.5f, "A  15.5%", ":  15.5%")]
    public void Equipment_lines_round_up_where_hero_lines_keep_a_decimal(int type, float share, string hero, string equipmentEnd)
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        // Both kinds of line write to this one label, so the first text must be checked before the
        // second replaces it.
        var (attribute, text) = (new BaseFloatAttribute(1, type, show: true) { skillValue = share }, Kit.Label(TextRole.Note));
        new AttributeItemMeditor { num = text }.SetAttribute(type, "A", attribute.value);
        Assert.Equal(hero, text.Text);
        new EquipAttrItemMeditor { num = text }.SetAttribute(attribute);
        Assert.EndsWith(equipmentEnd, text.Text);
    }
}
