namespace Qaro.Heroes;

/// <summary>One slot of the merge board.</summary>
public sealed class SlotInfo : IData
{
    public const string WEAP_CHANGE = "Weap-change";
    public const string ADD_MONEY = "add-money";
    public const string SELECTED = "selected";
    public const string HIGHT_LIGHT = "high-light";
    public const string SHOW = "show";
    public const string LOCK_CHANGE = "lock-change";

    public int index;

    /// <summary>Seconds since the slot last paid.</summary>
    public int time;

    public PropItemInfo? propItemInfo
    {
        get;
        set
        {
            field = value;
            changeProperty(WEAP_CHANGE, [value]);
        }
    }

    /// <summary>Replaces the content, restarts the income timer and delivers the change.</summary>
    public void Put(PropItemInfo? content)
    {
        propItemInfo = content;
        time = 0;
        commit();
    }

    /// <summary>Empties the slot and delivers the change.</summary>
    public void Clear()
    {
        propItemInfo = null;
        commit();
    }

    public void HighLight(bool on) => changeProperty(HIGHT_LIGHT, on);

    public void Selected(bool on) => changeProperty(SELECTED, on);

    public void ShowInCome(BigInteger amount) => changeProperty(ADD_MONEY, amount);

    public void Hide() => changeProperty(SHOW, false);

    public void Show() => changeProperty(SHOW, true);
}
