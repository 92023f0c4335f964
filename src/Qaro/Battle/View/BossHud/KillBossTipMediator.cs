namespace Qaro.Battle;

/// <summary>Names, for a moment, the hero who dealt the last blow.</summary>
public sealed class KillBossTipMediator : BaseMediator
{
    private const float Seconds = 2;

    public required Label name { get; init; }

    public void setName(string killer) => (name.ReadsMarkup, name.Text) = (false, killer);

    public override Promise DoStart()
    {
        Delay(Seconds, hide);
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        Node.Destroy();
        return base.DoStop();
    }

    private void hide() => system.RemoveBean(this);
}
