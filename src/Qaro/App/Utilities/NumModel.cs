namespace Qaro.App;

/// <summary>Texts by small integer keys, shared by the whole run.</summary>
public sealed class NumModel
{
    public static NumModel instance => Runtime.Shared<NumModel>();

    /// <summary>The keys that have been used, as decimal text.</summary>
    public List<string> numKey { get; } = [];

    public List<string> numValue { get; } = [];

    public string get(int key)
    {
        while (numValue.Count <= key)
            numValue.Add("");
        if (!numKey.Contains(key.Text()))
            numKey.Add(key.Text());
        return numValue[key];
    }

    public void set(int key, string value)
    {
        get(key);
        numValue[key] = value;
    }

    public void del(int key)
    {
        if (key < numValue.Count)
            numValue[key] = "";
    }

    public void delAll() => numKey.ForEach(key => del((int)Numbers.Big(key)));
}
