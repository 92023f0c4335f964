namespace Qaro.Platform;

/// <summary>The game needs no server token, so this only reports that one was asked for.</summary>
public sealed class GetTokenCmd : LocalCmd
{
    private const string TokenEvent = "2002";

    public GetTokenCmd(GameApp app) : base(app) => (CanRetry, repeatTimes) = (true, 3);

    public override string GetMain() => "userapp/getwxToken";

    protected override void Run(object?[] args) => app.cpsSystem.EventRequest(TokenEvent);
}
