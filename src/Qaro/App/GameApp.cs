namespace Qaro.App;

/// <summary>The application root of this game.</summary>
public sealed class GameApp : BaseApp
{
    public const string FIRST_LOGIN_TIME = "first_login_time";

    /// <summary>Every document is loaded and the login-time rules are applied.</summary>
    public bool IsLoaded { get; internal set; }

    public override void OnFrame()
    {
        base.OnFrame();
        if (IsLoaded && Keyboard.WentDown(Key.F9))
            Test.TestFunc(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (Config.Launch.LastStep > StartUpStep.Services)
            new StartUp(this).Run();
        else
            configData = Config.Launch.Tables ?? configData;
    }
}
