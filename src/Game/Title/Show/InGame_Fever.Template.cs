/*
 * Builds the HUD's three letters and the animations that InGame_Fever triggers by name. Build
 * fills one slot of each array per letter, and StatesOf gives each letter its own state machine.
 */
namespace Zav;

public sealed partial class InGame_Fever
{
    private const float LetterStep = 48;

    private static readonly Clip Pop = Clip.Once("pop", 0.45)
        .Scale("", (0, 1), (0.1, 1.6, Ease.OutQuad), (0.45, 1, Ease.OutBack))
        .Shake("", Channel.Angle, 14, cycles: 2)
        .Emit("Sparks");

    /// <summary>The three letters in a row, 150 by 54.</summary>
    internal static InGame_Fever Build(SceneObject parent, Xy at)
    {
        // Waking runs OnReset, which touches every slot of the arrays, so the loop below must fill
        // them before the component wakes.
        var fever = parent.Child(nameof(InGame_Fever), at).Add<InGame_Fever>();
        for (var i = 0; i < Letters; i++)
        {
            // Puts the letters at x -48, 0 and 48, centred on the parent.
            var letter = fever.Object.Child("Letter", x: (i - 1) * LetterStep);
            fever.arrayZavTextFever[i] = Kit.Picture(letter, $"show/letter_{"zav"[i]}_glow").Object;
            // The sprite stays empty until Light sets the lit or dim picture.
            fever.arrayZavTextItem[i] = Kit.Picture(letter, sprite: null);
            letter
                .Child("Sparks")
                .Add(new ParticleSystem(Sparkles.Sparks(8, 55).In(Kit.Gold)) { PlaysOnEnable = false });
            // The dance's phase depends on the letter: 0, -0.25 and -0.5 of a 0.6 second loop, or
            // 0.15 seconds apart.
            fever.arrayZavFeverTextAni[i] = letter.Add(new Animator(StatesOf(i)));
        }
        return fever;
    }

    /// <summary>In a fever the letters dance, each a little after the one before.</summary>
    private static StateMachine StatesOf(int letter) =>
        StateMachine
            .Of(
                Clip.Still("rest"),
                Pop,
                Clip.Loop("dance", 0.6)
                    .Wave("", Channel.Y, 4, phase: -letter / 4.0)
                    .Wave("", Channel.Scale, 0.1, phase: -letter / 4.0)
            )
            .On("Off", to: "rest")
            .On("Play", to: "pop")
            .On("PlayLoop", to: "dance");
}
