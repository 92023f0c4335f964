namespace Qaro.Content;

/// <summary>Reads the tables, checks them and writes the table file.</summary>
internal static class TableJob
{
    public static Job For(Sources sources, IReadOnlySet<string> assets)
    {
        var fingerprint = sources.Fingerprint(TableReader.Folder, "src/Qaro/App/Tables", "tools/Qaro.Content");
        return new([ConfigData.FileName], Sources.Hash([fingerprint, .. assets]), paths =>
        {
            var tables = new TableReader(sources).Read();

            // A row that could not be read would only bring a train of broken references.
            if (tables.Problems.Count == 0)
                TableChecks.Run(tables);
            new AssetChecks(tables, assets).Run();
            if (tables.Problems.Count > 0)
                throw new ContentException(tables.Problems);
            Serialize.Save(tables.Data, paths[0]);
        });
    }
}
