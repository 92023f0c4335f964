/*
 * Checks the text table itself, then walks the tables whose rows name texts and looks up each id
 * there. Run drives it all: PlaceholdersOf reduces a language to a form that can be compared, and
 * Shown passes the ids that a lambda picks from a row to the inherited Exist. Ids wrapped in
 * Optional are skipped when empty, while ids listed directly are looked up regardless.
 */
using System.Text.RegularExpressions;

namespace Qaro.Content;

/// <summary>Every text that a row names exists, and says the same in all three languages.</summary>
internal sealed partial class TextCheck(TableSet tables) : TableCheck(tables)
{
    public override void Run()
    {
        foreach (var text in Data.languageConfigs.Values)
        {
            string[] languages = [text.zh_cn, text.zh_tw, text.en];
            // Placeholders are compared only when all three languages are filled, so a missing
            // translation is reported once and not twice.
            if (Require(text, !languages.Any(string.IsNullOrEmpty), "A text needs zh_cn, zh_tw and en."))
                Require(text, languages.Select(PlaceholdersOf).Distinct().Count() == 1, "The languages differ in placeholders.");
        }

        Shown(Data.roleConfig.Values, row => [row.Name, row.Desc]);
        Shown(Data.itemConfig.Values, row => [row.Name, .. Optional(row.Desc, row.DropDesc)]);
        // A skill with a positive Weight or Index must have a name; others may leave it empty.
        Shown(Data.skillConfigs.Values, row => row.Weight > 0 || row.Index > 0 ? [row.Name] : Optional(row.Name));
        Shown(Data.skillConfigs.Values, row => Optional(row.Des));
        Shown(Data.effectConfigs.Values, row => Optional(row.Des));
        Shown(Data.buffConfigs.Values, row => Optional(row.Name, row.Des));
        Shown(Data.skinConfigs.Values, row => [row.Name, row.Desc, .. row.Way == JumpType.ShowTips ? [row.WayDesc] : Optional()]);
        // An effect may lack Des in general, but not when a skin's skills lead to it.
        Shown(Data.skinConfigs.Values, row => DescribedEffects(row).Select(effect => effect.Des));
        Shown(Data.signConfig.Values, row => [row.Tips, row.SignedTips]);
        Shown(Data.danConfigs.Values, row => [row.Name]);
        Shown(Data.taskConfigs.Values, row => [row.Name]);
        Shown(Data.tipsConfigs, row => [row.Tips]);
        Shown(Data.nameConfigs, row => [row.Name]);
        RequireOfTable(Data.tipsConfigs, Data.tipsConfigs.Count > 0, "The loading screen needs a tip.");
        RequireOfTable(Data.nameConfigs, Data.nameConfigs.Count > 0, "Computer heroes need a name.");
    }

    private static IEnumerable<string> Optional(params string[] ids) => ids.Where(id => id.Length > 0);

    /// <summary>
    /// Order and repetition don't count: "{1} of {0}, {1}" becomes "{0 {1".
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    /// <summary>
    /// The match stops before the closing brace, so "{0}" and "{0:N0}" count as the same
    /// placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    private IEnumerable<EffectConfig> DescribedEffects(SkinConfig skin) =>
        Rows(Data.effectConfigs, Rows(Data.skillConfigs, skin.Skills).SelectMany(skill => skill.Effects).SelectMany(ids => ids));

    private void Shown<T>(IEnumerable<T> rows, Func<T, IEnumerable<string>> ids) where T : class
    {
        foreach (var row in rows)
            Exist(row, "text", Data.languageConfigs, ids(row));
    }
}
