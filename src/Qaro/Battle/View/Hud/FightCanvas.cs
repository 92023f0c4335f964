namespace Qaro.Battle;

/// <summary>The screen that every battle scene carries. Its pieces are added back to front.</summary>
internal static class FightCanvas
{
    public const string Name = "Canvas";

    public static SceneObject Build()
    {
        var canvas = Ui.Canvas(Name, 0, JoystickView.Build());
        TopBarView.AddTo(canvas);
        BannerViews.AddFeedTo(canvas);
        SkillButtonsView.AddTo(canvas);
        BannerViews.AddBannersTo(canvas);
        SkillChoiceView.AddTo(canvas);
        return ArrowView.AddTo(canvas);
    }
}
