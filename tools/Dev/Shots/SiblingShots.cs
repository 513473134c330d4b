namespace Dev;

/// <summary>The monster mode and the coin bonus mode, in play, and their moments.</summary>
internal sealed class SiblingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            .. from sample in GameDriving.Samples
            where sample.Name.Split('-') is ["kemble" or "ruins", _]
            select new Shot(sample.Name.Replace('-', '/'), shoot => BoruShots.MidPlay(shoot, sample.Name)),
            new("kemble/hurt", shoot => BoruShots.Moment(shoot, "kemble-1", "dollmuge_hit")),
            new("kemble/barrel", shoot => BoruShots.Moment(shoot, "kemble-1", "trelltreasure_move")),
            new("kemble/pyramids", shoot => BoruShots.Moment(shoot, "kemble-2", "kembleboss_arrange")),
            new("kemble/jump", shoot => BoruShots.Moment(shoot, "kemble-3", "kembleboss_jump")),
            new("kemble/death", shoot => BoruShots.Moment(shoot, "kemble-3", "kenkong_die")),
            new("ruins/open", shoot => BoruShots.Moment(shoot, "ruins-1", "boxopen_nubb")),
        ];
}
