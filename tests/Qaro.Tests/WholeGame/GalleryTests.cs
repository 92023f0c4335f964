/*
 * Replays the gallery's screens once per language and gathers unreadable or untranslated texts.
 * ProofReader stands in as the Studio, so each Snap inspects the visible texts, and the test fails
 * at the end with the whole list.
 */
namespace Qaro.Tests;

public sealed class GalleryTests
{
    [Theory]
    [InlineData(LanguageType.en, false)]
    [InlineData(LanguageType.zh_cn, false)]
    [InlineData(LanguageType.zh_tw, true)]
    public void Every_text_of_every_screen_can_be_read(LanguageType language, bool onPhone)
    {
        var faults = new List<string>();
        foreach (var entry in GalleryEntry.All.Where(entry => entry.ShowsScreens))
        {
            using var rig = new GameRig { Options = new() { Language = language }, HasNotchAndBanner = onPhone };
            entry.Play(new ProofReader(rig, entry.Name, faults));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private sealed class ProofReader(GameRig rig, string entry, List<string> faults) : Studio(rig)
    {
        public override void Snap(string name = "", float scale = 1)
        {
            // Chinese text is a fault only when the game runs in English.
            var untranslated = Rig.VisibleTexts.Where(text => Rig.Options.Language == LanguageType.en && IsOnlyChinese(text));
            faults.AddRange(Rig.UnreadableTexts.Concat(untranslated).Select(text => $"{entry} {name}: {text}"));
        }

        /// <summary>
        /// One lower-case Latin letter clears a text: "第1关" and "HP 生命" are reported, "Lv 生命" is
        /// not.
        /// </summary>
        private static bool IsOnlyChinese(string text) =>
            text.Any(letter => letter is >= '一' and <= '鿿') && !text.Any(char.IsAsciiLetterLower);
    }
}
