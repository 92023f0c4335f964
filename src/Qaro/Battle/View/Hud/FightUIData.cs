/*
 * Passes signals between screens that hold no reference to each other. Each method raises the
 * event of one constant without arguments, and a listener registers under the same constant.
 */
namespace Qaro.Battle;

/// <summary>The hub through which the screens at the end of a battle talk to each other. The raiser commits.</summary>
public sealed class FightUIData : IData
{
    public const string START_RESULT_ACTION = "start-result-action";
    public const string CHANGE_BOX_EXP = "change-box-exp";
    public const string ADD_STAR = "add-star";
    public const string REMOVE_STAR = "remove-star";
    public const string ADD_DAN = "add-dan";
    public const string REMOVE_DAN = "remove-dan";
    public const string SHOW_UP_DAN_PANLE = "show-Up-Dan";

    /// <summary>
    /// A plain flag: setting it raises no event, so whoever depends on it must read it when needed.
    /// </summary>
    public bool IsChoosingSkill { get; set; }

    public void StartResultAction() => changeProperty(START_RESULT_ACTION);

    public void changeBoxExp() => changeProperty(CHANGE_BOX_EXP);

    public void addStar() => changeProperty(ADD_STAR);

    public void removeStar() => changeProperty(REMOVE_STAR);

    public void addDan() => changeProperty(ADD_DAN);

    public void removeDan() => changeProperty(REMOVE_DAN);

    /// <summary>
    /// FightUISystem answers this one by opening the panel of DanChangeMediator.
    /// </summary>
    public void ShowUpDanPanle() => changeProperty(SHOW_UP_DAN_PANLE);
}
