namespace OrvelSoft;

// The glow of fever time: a line along each rail of the frame and a dot on each outer corner, children of their pieces.
public sealed partial class Background
{
    /// <summary>From the centre of a place to the middle of a rail. Every glow lies there, wherever its line stands.</summary>
    private const float RailDistance = 28.5f;

    private static readonly Clip feverPulse = Clip.Loop("pulse", 0.6).Wave("Glow", Channel.Alpha, 0.14);

    private readonly Lights feverLines = new(() => ResourceLoader.Instance.goFeverLine);
    private readonly Lights feverDots = new(() => ResourceLoader.Instance.goFeverDot);

    /// <summary>Lights the frame, or puts it out.</summary>
    public void SetFever(bool isOn)
    {
        feverLines.SetActive(isOn);
        feverDots.SetActive(isOn);
    }

    /// <summary>Has the window ready the pictures of the frame's lights, before a fever first lights them.</summary>
    public void PrepareFever()
    {
        feverLines.Prepare();
        feverDots.Prepare();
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

    /// <summary>The straight pieces that a piece combines.</summary>
    private static E_Shape[] RailsOf(E_Shape shape) =>
        shape switch
        {
            E_Shape.T or E_Shape.B or E_Shape.L or E_Shape.R => [shape],
            E_Shape.TL => [E_Shape.T, E_Shape.L],
            E_Shape.TR => [E_Shape.T, E_Shape.R],
            E_Shape.BL => [E_Shape.B, E_Shape.L],
            E_Shape.BR => [E_Shape.R, E_Shape.B],
            E_Shape.TBL => [E_Shape.T, E_Shape.B, E_Shape.L],
            E_Shape.TBR => [E_Shape.T, E_Shape.R, E_Shape.B],
            E_Shape.TLR => [E_Shape.T, E_Shape.R, E_Shape.L],
            E_Shape.BLR => [E_Shape.R, E_Shape.B, E_Shape.L],
            E_Shape.CUBE => [E_Shape.T, E_Shape.R, E_Shape.B, E_Shape.L],
            _ => [],
        };

    private void LayFever(SceneObject piece, E_Shape shape)
    {
        var rails = RailsOf(shape);
        if (rails.Length == 0)
            feverDots.Lay(piece, Vector2.Zero, angle: 0);

        foreach (var rail in rails)
        {
            var at = rail == shape ? Vector2.Zero : SideOf(rail) * GameConfig.BLOCK_SIZE / 2;
            var line = feverLines.Lay(piece, at, angle: rail is E_Shape.T or E_Shape.B ? 0 : 90);
            var onRail = piece.LocalToWorld(new(SideOf(rail) * RailDistance - OffsetOf(shape), 0));
            var glow = line.FindChild("Glow")!;
            glow.Position = onRail.WithZ(line.Position.Z);
            ShapeGlow(glow.Get<SpriteRenderer>()!, SideOf(rail), rails);
        }
    }

    private static Vector2 SideOf(E_Shape rail) => Vector2.Normalize(OffsetOf(rail));

    /// <summary>Turns a glow's top toward the floor, and mitres each end at which another of the rails begins.</summary>
    private static void ShapeGlow(SpriteRenderer glow, Vector2 side, E_Shape[] rails)
    {
        var right = new Vector2(side.Y, -side.X);
        var bendsRight = rails.Any(rail => SideOf(rail) == right);
        var bendsLeft = rails.Any(rail => SideOf(rail) == -right);
        glow.Sprite = Sprite.Named(
            bendsLeft && bendsRight ? SpriteName.Board.fever_bends
            : bendsLeft || bendsRight ? SpriteName.Board.fever_bend
            : SpriteName.Board.fever_line
        );
        glow.FlipX = bendsLeft;
        glow.Object.LocalAngle = float.Atan2Pi(right.Y, right.X) * 180 - glow.Object.Parent!.LocalAngle;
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

        public void Prepare() => used.ForEach(Screen.Prepare);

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
