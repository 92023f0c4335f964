/*
 * Builds widgets of the UI kit in a rig started as far as its documents, then checks them as a
 * player would meet them: by screen bounds, visible texts and what can be clicked. Show puts a
 * view on the UI layer and runs a frame, and later changes to a widget need another step before
 * they are measured.
 */
namespace Qaro.Tests;

public sealed class KitTests : IDisposable
{
    private readonly GameRig rig = new GameRig().Start(StartUpStep.Documents);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_sprite_that_the_kit_names_is_drawn()
    {
        // Reading a property is the test: a sprite that cannot be drawn has to throw from its
        // getter.
        Assert.All(typeof(KitSprites).GetProperties(), sprite => sprite.GetValue(null));
        Assert.All(Enum.GetValues<Tone>(), tone => _ = (KitSprites.Plate(tone), KitSprites.Disc(tone), KitSprites.Fill(tone)));
    }

    [Fact]
    public void A_long_caption_stays_on_its_button_and_is_reported_once_it_is_too_small_to_read()
    {
        Show(Kit.PriceButton(KitSprites.Coin).As(out var button));

        button.Caption.Text = "Free coins for you";
        Assert.Empty(rig.Step().UnreadableTexts);
        Assert.True(button.Icon.Rect.ScreenBounds.Min.X > button.Rect.ScreenBounds.Min.X);
        Assert.True(button.Caption.Rect.ScreenBounds.Max.X < button.Rect.ScreenBounds.Max.X);

        // The caption stays the same and only the width shrinks, so the one report comes from the
        // lack of room.
        button.Width(130);
        Assert.Single(rig.Step().UnreadableTexts);
    }

    [Fact]
    public void A_dropdown_opens_over_its_neighbours_and_closes_on_a_choice_or_a_click_elsewhere()
    {
        var chosen = new List<int>();
        Show(Ui.Column(Kit.Dropdown().As(out var dropdown), Kit.Input().As(out var input)));
        dropdown.Options = [.. Enumerable.Range(0, 11).Select(level => $"Level {level}")];
        dropdown.Changed += chosen.Add;

        rig.Choose(dropdown, 10).Click(dropdown);
        // The click has opened the list again, and it now lies over the input below. The click
        // near the corner then has to close it without making a second choice.
        Assert.False(rig.CanClick(input));
        rig.Hands.Click(Vector2.One);
        rig.Type(input, "old").Type(input, "<color=red>new");

        Assert.Equal([10], chosen);
        // Only two texts may remain: the list is closed, the second typing has replaced the first,
        // and the tag is shown as typed instead of colouring the text.
        Assert.Equal(["Level 10", "<color=red>new"], rig.VisibleTexts);
    }

    [Fact]
    public void The_end_of_a_long_list_is_out_of_reach_until_it_is_scrolled_to()
    {
        var cells = Enumerable.Range(0, 500).Select(_ => Kit.ItemCell().With(new Button()).Node).ToList();
        Show(Kit.GridList(4, cells).Size(600));

        Assert.False(rig.CanClick(cells[^1]));
        Assert.True(rig.ScrollTo(cells[^1]).CanClick(cells[^1]));
    }

    /// <summary>
    /// The transition is hidden and a frame is run before returning, so that bounds and clicks can
    /// be asked for at once.
    /// </summary>
    private void Show(SceneObject view)
    {
        rig.App.transitionSystem.Hide();
        rig.App.layerSystem.addToUILayer(view);
        rig.Step();
    }
}
