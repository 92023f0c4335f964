/*
 * Turns dice rolls into input events for the game in the rig. Move rolls a kind of action, which
 * aims through Controls, notes itself in the trail and posts events to the rig's input; frames
 * then pass in Wait, or in the bot's spell of fighting. Both count up Frames and stop at
 * lastFrame, which Move must set first. Posting alone passes no time, so whatever is posted
 * between two steps waits for the same frame.
 */
namespace Qaro.Autoplay;

/// <summary>Clicks, drags, presses and types without sense, mostly on the controls that are on the screen.</summary>
internal sealed class Monkey(GameRig rig, Dice dice, Controls controls, Action step)
{
    private const int KeptMoves = 25;
    private const int LongestSpell = 10 * Frame.PerSecond;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Input that tends to break parsing and layout: nothing, a blank, negative and oversized
    /// numbers, half of a surrogate pair, a format placeholder, an unclosed tag and a very wide
    /// word.
    /// </summary>
    private static readonly string[] Texts =
    [
        "", " ", "0", "1", "3", "22", "-1", "-5000", "99999999999999999999999", "2147483647", "1e9", "Ann", "英雄",
        "😀", "\ud83d", "{0}", "<b>", "<color=#f00", "\"\\", "a\tb\n", "1,,", new('W', 60),
    ];

    /// <summary>
    /// The bot steps through the same delegate, so its frames also get the phone's answers and the
    /// balance check.
    /// </summary>
    private readonly Bot bot = new(rig) { StepFrame = step };
    private readonly Queue<string> trail = [];
    private int lastFrame;

    public int Frames { get; private set; }

    public string Trail => string.Join('\n', trail);

    /// <summary>
    /// Null outside a running fight, which includes a battle still in its preparation.
    /// </summary>
    private BattleData? Fight => rig.App.Stage is BattleStage { battleData: { state: GameState.Fight } battle } ? battle : null;

    /// <summary>Does one thing and pauses, in no more than so many frames.</summary>
    public void Move(int mostFrames)
    {
        // An absolute frame number: at frame 990 with 10 to go, nothing in this move steps past
        // 1000.
        lastFrame = Frames + mostFrames;
        // The first arm that fits wins. Outside a fight the rolls 0 to 2 fall through to the
        // single click, which then has 50 cases in 100 instead of 47; a roll of 62 clicks two
        // controls at once.
        Action move = dice.Below(100) switch
        {
            < 3 when Fight is { } battle => () => TipTheScales(battle),
            < 50 => () => Click(times: 1),
            < 60 => () => Click(times: 2 + dice.Below(3)),
            < 65 => ClickTwoAtOnce,
            < 73 => Drag,
            < 79 => MergeAPair,
            < 83 => TurnTheWheel,
            < 88 => PressKey,
            < 94 => Type,
            _ => ClickAnywhere,
        };
        move();
        // With a pause of 0 the next move can land in the same frame as this one. The doubled 12
        // is twice as likely as its neighbours.
        Wait(dice.Pick(0, 1, 2, 5, 12, 12, 20, dice.Below(90)));
    }

    public void LetGo() => bot.LetGo();

    public void Note(string move)
    {
        // Making room before adding keeps the trail at 25 moves at most.
        if (trail.Count == KeptMoves)
            trail.Dequeue();
        trail.Enqueue($"  {Frames}: {move}");
    }

    private Vector2 AimAt<T>(string move) where T : class, IPointerTarget
    {
        var aim = controls.Find<T>();
        Note($"{move} {aim?.Control.Node.Path ?? "nothing"}");
        // With no control in reach the move still happens, at a random point of the screen, and
        // the trail says "nothing".
        return aim?.Point ?? dice.PointIn(Screen.Bounds);
    }

    // A slow frame takes in several clicks at once, so the gap may be none.
    private void Click(int times)
    {
        var point = dice.OneIn(6) ? AimAt<IOnPress>($"press {times}x") : AimAt<IOnClick>($"click {times}x");
        var gap = dice.Below(7);
        for (var i = 0; i < times; i++)
        {
            Tap(point);
            Wait(gap);
        }
    }

    private void ClickAnywhere()
    {
        // The area reaches 20 beyond the screen, so the point may hit nothing; the path in the
        // note is then empty.
        var point = dice.PointIn(Screen.Bounds.Grown(20));
        Note($"click at {point:F0} on {HitTest.At(point)?.Path}");
        Tap(point);
    }

    private void ClickTwoAtOnce()
    {
        // Both aims are taken before either tap is posted, so the second is chosen from the screen
        // that the first has not yet changed.
        var (first, second) = (AimAt<IOnClick>("click"), AimAt<IOnClick>("and at once"));
        Tap(first);
        Tap(second);
    }

    private void Drag() =>
        Drag(AimAt<IOnDrag>("drag"), dice.OneIn(2) ? AimAt<IOnDrop>("to") : dice.PointIn(Screen.Bounds.Grown(50)));

    // Left to chance, two equal weapons would seldom meet.
    private void MergeAPair()
    {
        // Does nothing, and leaves no note, unless the lobby is on, two slots match and the board
        // is shown.
        if (rig.App.Stage is not LobbyStage || rig.Data.mergeData.findSameSlotInfo() is not var (first, second)
            || GameRig.Shown<WeapCompoundMediator>().FirstOrDefault() is not { } board)
            return;
        Note($"drag slot {second.index} to slot {first.index}");
        Drag(board.slots[second.index].Node.Rect.ScreenBounds.Center, board.slots[first.index].Node.Rect.ScreenBounds.Center);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        var frames = dice.Pick(1, 4, 10, 40);
        rig.Input.Post(InputEvent.Down(from));
        for (var i = 1; i <= frames; i++)
        {
            // The last step has i equal to frames and so ends exactly on the target: four frames
            // give 0.25, 0.5, 0.75 and 1.
            rig.Input.Post(InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
            Wait(1);
            // The odds shrink as the drag gets longer, so a drag of any length is disturbed about
            // once in four times.
            if (dice.OneIn(4 * frames))
                UseTheOtherHand();
        }
        // Now and then the lifting is lost, as when the window loses the focus.
        if (!dice.OneIn(20))
            rig.Input.Post(InputEvent.Up(to));
    }

    private void UseTheOtherHand()
    {
        // Without a phone as host there is no second finger, so a key is pressed in the middle of
        // the drag instead.
        if (rig.Host is null)
        {
            PressKey();
            return;
        }
        var from = dice.OneIn(2) ? AimAt<IOnClick>("meanwhile tap") : AimAt<IOnDrag>("meanwhile drag");
        // Pointer 1 keeps this touch apart from the drag, whose own pointer stays down.
        rig.Input.Post(InputEvent.Down(from, pointerId: 1));
        rig.Input.Post(InputEvent.Up(dice.OneIn(2) ? from : AimAt<IOnDrop>("to"), pointerId: 1));
    }

    private void TurnTheWheel() => rig.Input.Post(InputEvent.Wheel(AimAt<IOnWheel>("wheel on"), dice.Between(-12, 8)));

    private void PressKey()
    {
        var key = dice.Pick(Keys);
        Note($"key {key}");
        rig.Input.Post(InputEvent.KeyDown(key));
        rig.Input.Post(InputEvent.KeyUp(key));
    }

    private void Type()
    {
        var aim = controls.Find<TextInput>();
        if (aim is { Control: TextInput field, Point: var point })
        {
            Tap(point);
            // Going to the end first lets one Backspace for each character empty the field. One
            // time in four the old text stays and the new is added to it.
            rig.Input.Post(InputEvent.KeyDown(Key.End));
            for (var left = dice.OneIn(4) ? 0 : field.Text.Length; left > 0; left--)
                rig.Input.Post(InputEvent.KeyDown(Key.Backspace));
        }
        // Until the documents are loaded the roll can only be 0, which keeps the arms that read
        // the tables out of reach.
        var text = dice.Below(rig.App.IsLoaded ? 4 : 1) switch
        {
            2 => dice.Pick([.. rig.Tables.skillConfigs.Keys]),
            3 => $"{dice.Pick([.. rig.Tables.itemConfig.Keys])},{dice.Pick(1, 50, int.MaxValue)},{dice.Below(13)},{dice.Below(6)}",
            _ => dice.Pick(Texts),
        };
        Note($"type \"{text}\"");
        rig.Input.Post(InputEvent.Typed(text));

        // The button that takes the text is the last beside the field.
        if (aim?.Control.Node.Parent?.AllBelow<Button>().LastOrDefault() is { } submit)
            Windows.TryClick(rig, submit);
    }

    /// <summary>Hastens a battle: the player falls, or the bot takes on foes at their last breath.</summary>
    private void TipTheScales(BattleData battle)
    {
        // In a raid the boss is the only foe; otherwise the other heroes are.
        var foes = battle.bossInfo is { } boss ? [boss] : rig.OtherHeroes;
        // Also gives up when there are no foes or the first one is dead, since that one serves as
        // the killer.
        if (battle.playerInfo.IsDead || rig.Data.guideData.isStopUpdate || foes is not [{ IsAlive: true } killer, ..])
            return;
        if (dice.OneIn(2))
        {
            Note("the player falls");
            rig.Slay(killer, battle.playerInfo);
            return;
        }
        Note("the bot fights");
        foreach (var foe in foes)
        {
            foe.currentAttributeComponent.hp = 1;
            foe.currentAttributeComponent.commit();
        }
        // Ends after ten seconds of game time, at the move's last frame, or once the fight is over
        // or the player dead. Frames is counted here because the bot steps by itself, without
        // Wait.
        for (var left = LongestSpell; left > 0 && Frames < lastFrame && Fight is { playerInfo.IsAlive: true }; left--, Frames++)
            bot.PlayFrame();
        bot.LetGo();
    }

    private void Tap(Vector2 point)
    {
        rig.Input.Post(InputEvent.Down(point));
        rig.Input.Post(InputEvent.Up(point));
    }

    private void Wait(int frames)
    {
        // Cuts the pause short at the limit: with 5 frames left, a wait of 12 steps 5 times.
        for (; frames > 0 && Frames < lastFrame; frames--, Frames++)
            step();
    }
}
