namespace OrvelSoft;

/// <summary>What differs between a slow device and a fast one.</summary>
public struct QualityConfig
{
    public int targetFrameRate;

    /// <summary>Water cells along one side of a board cell.</summary>
    public int tindleWaterResolution;
    public float tindleWaterSpeed;
    public float tindleWaterDrySpeed;
    public float tindleWaterEdgeSize;
}
