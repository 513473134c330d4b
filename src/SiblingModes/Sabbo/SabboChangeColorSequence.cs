namespace OrvelSoft;

/// <summary>A colour that the orb takes, and its place in the orb's cycle; a negative place keeps it out.</summary>
public readonly record struct SabboChangeColorSequence(E_LaserColor eLaserColor, int sequence);
