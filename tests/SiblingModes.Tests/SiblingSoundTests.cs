namespace SiblingModes.Tests;

public sealed class SiblingSoundTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly OVSound sound;

    public SiblingSoundTests() => sound = SoundTests.Load(host);

    public void Dispose() => host.Dispose();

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
