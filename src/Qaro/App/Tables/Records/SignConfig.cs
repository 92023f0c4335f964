/*
 * Carries one sign-in day as plain data. HasIcon and HasSignedIcon look only at Icon and
 * SignedIcon, not at the Audit_ fields, and need the text they test to be empty rather than null
 * when there is none.
 */
namespace Qaro.App;

/// <summary>A sign-in day.</summary>
public sealed class SignConfig
{
    public int ID;
    public int Group;
    public List<int> Items = [];
    public List<int> Nums = [];
    public List<int> VedioRewards = [];
    public List<int> VedioRewardNums = [];
    public string DeviceType = "";
    public string Icon = "";
    public string Audit_Icon = "";
    public string Tips = "";
    public string SignedIcon = "";
    public string Audit_SignedIcon = "";
    public string SignedTips = "";

    public bool HasIcon => Icon.Length > 0;

    public bool HasSignedIcon => SignedIcon.Length > 0;
}
