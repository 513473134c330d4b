/*
 * Names the music tracks by which OVBGMPlayer looks up clips; each value equals its identifier,
 * leading underscore included.
 */
namespace OrvelSoft;

/// <summary>The music tracks.</summary>
public static class BGMFileName
{
    public const string _bgm_Ingame_01 = nameof(_bgm_Ingame_01);
    public const string _bgm_Worldmap_01 = nameof(_bgm_Worldmap_01);
    public const string _bgm_Result = nameof(_bgm_Result);
    public const string bx_bgm_fever = nameof(bx_bgm_fever);
}
