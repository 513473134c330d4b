namespace SiblingModes.Tests;

public sealed class SiblingSoundTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly OVSound sound;

    public SiblingSoundTests() => sound = SoundTests.Load(host);

    public void Dispose() => host.Dispose();

    /// <summary>As in the game's code, a sound is named through its constant, so that a misspelt one does not compile.</summary>
    [Fact]
    public void The_modes_name_every_effect_and_track_by_its_constant()
    {
        // A word that a sound shares with an animation clip.
        (string File, string Name)[] otherThings = [("TrellTreasureLook.cs", "trell_treasure_open")];

        Assert.Empty(SoundTests.BareSounds(file => file.StartsWith(SoundTests.ApartFolder), otherThings));
    }

    /// <summary>Names that the modes put together or pick at run time: from a monster's kind or a walker's step count.</summary>
    [Fact]
    public void Every_effect_that_the_modes_put_together_or_pick_plays()
    {
        List<string> effects =
        [
            .. Enum.GetValues<KembleMonster.E_Index>()
                .SelectMany(kind => new[] { KembleMonster.HitSound(kind), KembleMonster.DieSound(kind) })
                .OfType<string>()
                .Concat(Enum.GetValues<GarroMonster.E_Index>().Select(GarroMonster.DamageSound))
                .Concat(Enumerable.Range(0, 4).Select(TrellView.StepSound))
                .Distinct()
                .Order(),
        ];

        effects.ForEach(sound.effect.Play);
        host.Run(1);

        Assert.Equal(effects, host.PlayedClips.Order());
    }
}
