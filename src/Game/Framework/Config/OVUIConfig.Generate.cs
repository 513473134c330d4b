namespace OrvelSoft;

// Developer commands. The catalogue that ships is compiled from the stage sources by the content build.
public sealed partial class OVUIConfig
{
    private const string GeneratedPath = "Assets/WorkAssets/AssetBundle/JsonData/jsoncommon/UIConfig.json";

    public void Generate() => GenerateUIConfigCommand();

    public void GenerateUIConfigCommand()
    {
        GenerateUIConfig();
        SetData(ref stageInfo);
        WriteUIConfig();
    }

    /// <summary>Starts over with an empty index.</summary>
    public void GenerateUIConfig()
    {
        Clear();
        MakeDicStageInfo();
    }

    /// <summary>Copies the index into a new array: the catalogue without its duplicate and malformed entries.</summary>
    public void SetData(ref StageInfo[] arrStageInfo) => arrStageInfo = [.. Index.Values];

    /// <summary>Writes the catalogue as one line of JSON. An empty one never replaces the file.</summary>
    public void WriteUIConfig(string path = GeneratedPath)
    {
        if (stageInfo.Length == 0)
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, Json.Write(this) + "\n");
    }
}
