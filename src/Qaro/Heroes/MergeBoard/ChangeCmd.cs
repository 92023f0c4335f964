/*
 * Exchanges what two board slots hold, so that an empty slot turns the swap into a move, then
 * commits both and saves the board.
 */
namespace Qaro.Heroes;

/// <summary>Swaps the contents of two slots, given by index.</summary>
public sealed class ChangeCmd(GameApp app) : LocalCmd(app)
{
    protected override void Run(object?[] args)
    {
        var slots = app.appData.mergeData.slots;
        var (a, b) = (slots[(int)args[0]!], slots[(int)args[1]!]);
        (a.propItemInfo, b.propItemInfo) = (b.propItemInfo, a.propItemInfo);
        a.time = b.time = 0;
        a.commit();
        b.commit();
        new SaveMergeCmd(app).Send();
    }
}
