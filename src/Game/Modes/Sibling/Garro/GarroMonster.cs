namespace OrvelSoft;

/// <summary>
/// One walking enemy of the road mode. It walks from waypoint to waypoint in real time, may stop now and then, is stopped
/// by lamps, pushed back by fans and hurt by matches, thorns and towers, and either dies or attacks at the road's end.
/// </summary>
public sealed partial class GarroMonster : TransformBehaviour { }
