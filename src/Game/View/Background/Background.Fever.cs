using static OrvelSoft.E_Direction;

namespace OrvelSoft;

// The glow of fever time: a line along each rail of the frame and a dot on each outer corner, children of their pieces.
public sealed partial class Background
{
    private static readonly Clip feverPulse = Clip.Loop("pulse", 0.6).Wave("Glow", Channel.Alpha, 0.14);

    private readonly Lights feverLines = new(() => ResourceLoader.Instance.goFeverLine);
    private readonly Lights feverDots = new(() => ResourceLoader.Instance.goFeverDot);

    /// <summary>Lights the frame, or puts it out.</summary>
    public void SetFever(bool isOn)
    {
        feverLines.SetActive(isOn);
        feverDots.SetActive(isOn);
    }

    /// <summary>As <see cref="SetFever"/>, but the frame, with all that is on it, is hidden for as long as the fever lasts.</summary>
    public void ChangeFeverMode(bool isFever)
    {
        SetFever(isFever);
        trsBGO.SetActive(!isFever);
    }

    [Template(ResourceLoader.TemplateBundle, Name = "fever_line")]
    internal static SceneObject BuildFeverLine(SceneObject parent) => BuildLight(parent, "fever_line", feverPulse);

    [Template(ResourceLoader.TemplateBundle, Name = "fever_dot")]
    internal static SceneObject BuildFeverDot(SceneObject parent) =>
        BuildLight(parent, "fever_dot", feverPulse.Spin("Glow", 90).Wave("Glow", Channel.Scale, 0.12));

    private static SceneObject BuildLight(SceneObject parent, string name, Clip clip)
    {
        var light = parent.Child(name);
        light.SpriteChild("Glow", $"board/{name}");
        return light.Add(new Animator(clip)).Object;
    }

    private static E_Direction[] RailsOf(E_Shape shape) =>
        shape switch
        {
            E_Shape.T => [TOP],
            E_Shape.B => [BOTTOM],
            E_Shape.L => [LEFT],
            E_Shape.R => [RIGHT],
            E_Shape.TL => [TOP, LEFT],
            E_Shape.TR => [TOP, RIGHT],
            E_Shape.BL => [BOTTOM, LEFT],
            E_Shape.BR => [RIGHT, BOTTOM],
            E_Shape.TBL => [TOP, BOTTOM, LEFT],
            E_Shape.TBR => [TOP, RIGHT, BOTTOM],
            E_Shape.TLR => [TOP, RIGHT, LEFT],
            E_Shape.BLR => [RIGHT, BOTTOM, LEFT],
            E_Shape.CUBE => [TOP, RIGHT, BOTTOM, LEFT],
            _ => [],
        };

    private void LayFever(SceneObject piece, E_Shape shape)
    {
        var rails = RailsOf(shape);
        if (rails.Length == 0)
            feverDots.Lay(piece, Vector2.Zero, angle: 0);

        // A straight piece has its pivot on its rail, any other in the middle of its place.
        var reach = rails.Length == 1 ? 0 : GameConfig.BLOCK_SIZE / 2;
        foreach (var side in rails)
        {
            var (x, y) = side.Offset();
            feverLines.Lay(piece, new Vector2(x, y) * reach, angle: side.IsVertical() ? 0 : 90);
        }
    }

    /// <summary>A pool of fever lines or dots.</summary>
    private sealed class Lights(Func<Template> template)
    {
        private readonly Queue<SceneObject> free = [];
        private readonly List<SceneObject> used = [];

        /// <summary>Puts one, switched off, on a piece of the frame.</summary>
        public SceneObject Lay(SceneObject piece, Vector2 at, float angle)
        {
            var light = free.TryDequeue(out var idle) ? idle : template().Copy(piece);
            light.SetActive(false);
            light.SetParent(piece, keepWorldPose: false);
            light.LocalPosition = new(at, GameDepthZ.FEVER_EFFECT - piece.Position.Z);
            light.LocalAngle = angle;
            used.Add(light);
            return light;
        }

        public void SetActive(bool isOn) => used.ForEach(light => light.SetActive(isOn));

        public void ReturnAll(SceneObject keeper)
        {
            foreach (var light in used)
            {
                light.SetActive(false);
                light.SetParent(keeper, keepWorldPose: false);
                free.Enqueue(light);
            }
            used.Clear();
        }
    }
}
