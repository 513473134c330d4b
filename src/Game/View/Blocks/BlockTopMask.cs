namespace OrvelSoft;

/// <summary>Hides the blocks above the board.</summary>
public sealed class BlockTopMask : OVSceneSingleton<BlockTopMask>
{
    public void SetPosition(Vector3 position) => Object.LocalPosition = position;
}
