/*
 * Checks where layout puts things, by comparing screen rectangles with sums done by hand.
 * Coordinates start at the bottom left with y going up, and most trees are pinned there so that
 * the numbers stay small. Show from UiScene attaches a tree and steps one frame; where a test
 * changes a group afterwards it steps again before reading, as groups settle within a frame.
 */
namespace Qaro.Engine.Tests;

public sealed class LayoutTests : UiScene
{
    [Fact]
    public void Placement_holds_in_any_order_and_follows_the_parent()
    {
        Show(Ui.Box(
                Ui.Box().Top(10).Right(20).Size(100, 40).As(out var first),
                Ui.Box().Size(100, 40).PivotedAt(Align.BottomLeft).Right(20).Top(10).As(out var second),
                Ui.Box().Fill(1, 2, 3, 4).As(out var filling))
            .Size(400, 200).Left().Bottom().As(out var parent));
        // Both chains describe the same box: left is 400 - 20 - 100 = 280 and bottom is 200 - 10 -
        // 40 = 150.
        Assert.All([first, second], box => Assert.Equal(Area(280, 150, 100, 40), box.Rect.ScreenBounds));

        // No step follows, so the children's places must be up to date as soon as they are read.
        parent.Size(600, 300);

        Assert.All([first, second], box => Assert.Equal(Area(480, 250, 100, 40), box.Rect.ScreenBounds));
        // The margins go left, top, right, bottom: 600 - 1 - 3 = 596 wide and 300 - 2 - 4 = 294
        // high.
        Assert.Equal(Area(1, 4, 596, 294), filling.Rect.ScreenBounds);
    }

    [Fact]
    public void Moving_the_object_moves_the_anchored_position_and_points_convert_through_scale_and_turn()
    {
        Show(Ui.Box().Size(100, 20).Left().Bottom().Scaled(2).Turned(90).As(out var box));
        box.Position = new Vector3(300, 400, 0);

        // The position is the box's centre, and the anchored one its offset from the corner
        // without scale or turn: 300 - 50 and 400 - 10.
        Assert.Equal(new Vector2(250, 390), box.Rect.AnchoredPosition);
        // The point is 90 above the centre; undoing the quarter turn puts that along x, and the
        // scale of 2 halves it to 45, within the half width of 50.
        Assert.Equal(45, box.Rect.ToLocal(new Vector2(300, 490)).X, 0.01f);
        Assert.True(box.Rect.Contains(new Vector2(300, 490)));
        // 30 to the right becomes 15 across the box, beyond its half height of 10.
        Assert.False(box.Rect.Contains(new Vector2(330, 400)));
    }

    [Fact]
    public void Groups_fit_round_what_is_switched_on_and_follow_changes_deep_inside()
    {
        Show(Ui.Column(
                Ui.Row(Ui.Space(30).As(out var icon), Text("一二").As(out var label)).Gap(10),
                Ui.Box().FillWidth().Height(4).As(out var rule),
                Ui.Space(500).Floating())
            .Gap(6).Padded(5).Left().Bottom().As(out var column));
        // Width is 30 + 10 + 40 for the row plus 10 of padding; height is 30 + 6 + 4 plus 10. The
        // floating 500 does not count.
        Assert.Equal(Area(0, 0, 90, 50), column.Rect.ScreenBounds);

        (label.Text, icon.Active) = ("一二三四五六", false);
        Step();

        // With the icon off its gap goes too: 6 × 20 + 10 = 130 wide and 25 + 6 + 4 + 10 = 45
        // high.
        Assert.Equal(Area(0, 0, 130, 45), column.Rect.ScreenBounds);
        Assert.Equal(Area(5, 15, 120, 25), label.Rect.ScreenBounds);
        Assert.Equal(Area(5, 5, 120, 4), rule.Rect.ScreenBounds);
    }

    [Fact]
    public void In_a_row_of_fixed_width_a_text_gives_way_and_takes_its_room_back()
    {
        Show(Ui.Row(Ui.Space(40).As(out var icon), Text("一二三四五六").As(out var label), Ui.Box().Growing().As(out var rest))
            .Gap(0).Width(100));
        // The icon leaves 60 for a text of 120, which wraps to two lines and leaves nothing for
        // the growing box.
        Assert.Equal((2, 0), (label.LineCount, rest.Rect.Size.X));

        (label.Text, icon.Active) = ("一二三四", false);
        Step();

        // Four characters need 80 on one line, so the other 20 go to the growing box.
        Assert.Equal((1, 20), (label.LineCount, rest.Rect.Size.X));
    }

    [Fact]
    public void A_grid_closes_up_and_reorders_even_when_it_changed_while_hidden()
    {
        var cells = Enumerable.Range(0, 6).Select(_ => Ui.Space(50)).ToList();
        Show(Ui.Grid(2, cells).Gap(10).Left().Bottom().Hidden().As(out var grid));
        cells[0].Destroy();
        // Becomes the last sibling, so the order is 2, 3, 4, 5, 1 in three rows. Their height is 3
        // × 50 + 2 × 10 = 170, which puts the top row at 120 and cell 1 alone at the bottom.
        cells[1].BringToFront();

        grid.Visible = true;
        Step();

        Assert.Equal(Area(0, 120, 50, 50), cells[2].Rect.ScreenBounds);
        Assert.Equal(Area(0, 0, 50, 50), cells[1].Rect.ScreenBounds);
    }

    [Fact]
    public void A_frame_that_changes_texts_and_moves_things_allocates_nothing()
    {
        Show(Ui.Row(Text("").As(out var label), Ui.Space(10)).As(out var row), Ui.Scroll(Ui.Column(Ui.Space(900))).Size(100));
        void Play()
        {
            for (var i = 0; i < 50; i++)
            {
                label.Text = i % 2 == 0 ? "1234/2000" : "0/2000";
                row.Node.LocalPosition = new Vector3(i, 0, 0);
                Step();
            }
        }
        // An unmeasured first round, so that whatever is set up on first use does not count
        // against the second.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
