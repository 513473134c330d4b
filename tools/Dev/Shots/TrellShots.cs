namespace Dev;

/// <summary>The road-walk mode in play, and the walker's moments: a walk, a stop, a ride and the treasure.</summary>
internal sealed class TrellShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            .. from sample in GameDriving.Samples
            where sample.Name.StartsWith("trell-")
            select new Shot(sample.Name.Replace('-', '/'), shoot => BoruShots.MidPlay(shoot, sample.Name)),
            new("trell/walk", shoot => BoruShots.Moment(shoot, "trell-1", "trell_step")),
            new("trell/stop", shoot => BoruShots.Moment(shoot, "trell-2", "garru_nubb_move")),
            new("trell/ride", shoot => BoruShots.Moment(shoot, "trell-2", "movetile_move")),
            new("trell/treasure", shoot => BoruShots.Moment(shoot, "trell-2", "trell_arrive")),
        ];
}
