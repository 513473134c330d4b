namespace OrvelSoft;

/// <summary>One entry of "SoundInfo": the music, or a group of effects.</summary>
public sealed class SoundConfig
{
    /// <summary>"BGM", or the name of the group.</summary>
    public string type = "";
    public string path = "";

    /// <summary>Track names; for effects, the JSON texts of <see cref="OVEffectConfig"/> records.</summary>
    public List<string> indexList = [];
}

/// <summary>An effect and the asset names of its clips.</summary>
public sealed class OVEffectConfig
{
    public string Name = "";
    public List<string> Index = [];
}
