using OrvelSoft;

namespace Desktop.Tests;

/// <summary>
/// What the window tests launch in place of the game: a kit button and a red mark on blue. It prints what happens to it.
/// Its sounds are flat levels, so a recording shows exactly what played when.
/// </summary>
internal sealed class TestScene : Component
{
    public const int SampleRate = 44100;

    // Low enough that the output's leveler, which turns down only what stays loud for seconds, passes them as they are.
    public const short LoopLevel = 2000;
    public const short EffectLevel = 4000;
    public const int EffectSamples = 9000;

    public static readonly Vector2 ButtonAt = new(150, -400);
    public static readonly Vector2 MarkAt = new(-280, 520);

    private AudioSource music = null!;
    private AudioSource effects = null!;

    protected override void OnWake()
    {
        Object.Add(new Camera { Background = Color.Hex(0x0000FF) });
        Object.Add<Canvas>();
        Object.ImageChild("Mark", null, MarkAt, (40, 40)).Color = Color.Hex(0xFF0000);
        Kit.Button(Object, Kit.Green, "OK", ButtonAt, OnClick);

        effects = Object.Add<AudioSource>();
        music = Object.Add(new AudioSource { Clip = Flat("loop", LoopLevel, samples: 1234), Loop = true });
        music.Play();
    }

    protected override void OnStart() => Console.WriteLine($"started in {World.Current.Options.Language}");

    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed)
            Console.WriteLine("down");
        if (Input.WasPointerReleased)
            Console.WriteLine("up");
        if (Input.Wheel != 0)
            Console.WriteLine($"wheel {Input.Wheel}");
        if (Input.WasBackPressed)
        {
            music.Volume = 0.5f;
            Console.WriteLine("back");
        }
    }

    protected override void OnAppPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnQuit() => Preferences.SetInt("hasQuit", 1);

    private static int Main(string[] args) => Launcher.Run(args, () => SceneObject.Create("Test").Add<TestScene>());

    private static AudioClip Flat(string name, short level, int samples)
    {
        var wav = new MemoryStream();
        var writer = new BinaryWriter(wav);
        writer.Write("RIFF"u8);
        writer.Write(36 + 2 * samples);
        writer.Write("WAVEfmt "u8);
        // The format's length; PCM and mono; samples and bytes a second; bytes and bits a sample.
        foreach (var word in new[] { 16, 1 | 1 << 16, SampleRate, 2 * SampleRate, 2 | 16 << 16 })
            writer.Write(word);
        writer.Write("data"u8);
        writer.Write(2 * samples);
        for (var i = 0; i < samples; i++)
            writer.Write(level);
        return new(name, wav.ToArray);
    }

    private void OnClick()
    {
        effects.PlayOneShot(Flat("effect", EffectLevel, EffectSamples));
        Console.WriteLine("clicked");
    }
}
