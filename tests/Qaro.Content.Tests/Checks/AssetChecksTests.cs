/*
 * Tests that AssetChecks reports a table row naming an asset that is not among the known ones.
 * Each case writes a small table, reads it, runs the checks and expects that single problem.
 */
namespace Qaro.Content.Tests;

public sealed class AssetChecksTests
{
    /// <summary>
    /// The folder counts: "box" exists as an item icon but not as a skill icon. The chest case has
    /// its icon and "Reward/Reward/box" here, leaving just the mask missing.
    /// </summary>
    private static readonly HashSet<string> Made =
        ["Texture/SkillIcon/slash", "Sounds/Sound/swing", "Texture/ItemIcon/box", "Reward/Reward/box"];

    [Theory]
    [InlineData("skills", "{ ID: 2, Icon: box }", "no sprite 'Texture/SkillIcon/box'")]
    [InlineData("skills", "{ ID: 2, Icon: slash, HitSFX: [swing, '', thud] }", "no sound 'Sounds/Sound/thud'")]
    [InlineData("items", "{ ID: 2, Type: Chest, Icon: box }", "no sprite 'Reward/Reward/box_mask'")]
    [InlineData("skills", "{ ID: 2, CastFX: Fx/slash }", "no template 'Fx/slash'")]
    [InlineData("projectiles", "{ ID: 2, BlastFX: Fx/blast }", "no template 'Fx/blast'")]
    public void ARowThatNamesAMissingAssetIsReported(string table, string row, string message)
    {
        using var content = new ContentFolder().With($"tables/{table}.yaml", $"- ID: 1\n- {row}");
        var tables = new TableReader(content.Sources).Read();
        new AssetChecks(tables, Made).Run();
        content.AssertOnly(tables.Problems, $"tables/{table}.yaml", 2, message);
    }
}
