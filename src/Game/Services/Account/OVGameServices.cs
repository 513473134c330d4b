namespace OrvelSoft;

/// <summary>The player's account. So far it has no cloud, only the calls with which each local save offers itself to one.</summary>
public static partial class OVGameServices
{
    public static void SaveUserInfo() { }

    public static void SaveStageInfo() { }
}
