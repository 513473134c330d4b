namespace OrvelSoft;

/// <summary>One end of a teleport.</summary>
public class TileSpriteTeleport : TransformBehaviour
{
    public Coordinate coordinate { get; set; }

    public void PlayTeleportAni(bool bPlaySound) { }
}
