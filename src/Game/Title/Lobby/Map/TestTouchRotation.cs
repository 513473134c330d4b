namespace Zav;

/// <summary>
/// The world map's touch area. A drag or the wheel spins the planet, which coasts on and springs back from beyond its
/// ends; a tap picks a stage button, a sign board or Zav.
/// </summary>
public sealed class TestTouchRotation : Component, IPressHandler, IDragHandler, IWheelHandler
{
    /// <summary>The tag of the camera that shows the planet.</summary>
    public const string CameraTag = "SecondCamera";

    private const float TapVelocity = 0.1f;
    private const float TapDistanceSquared = 700;

    /// <summary>A pointer that has stood still for so long is holding the planet, and will not fling it.</summary>
    private const float HoldSeconds = 0.1f;

    private static readonly Rect ZavArea = Rect.Around(new(0, 260), new(140, 160));

    public SceneObject[] buttonPositionArray = [];
    public List<SceneObject> buttonTransList = [];
    public float maximumVelocity = 20;

    /// <summary>Degrees per second for each unit of velocity. At this rate the road keeps up with the pointer.</summary>
    public float rotationSpeed = 15;

    /// <summary>Velocity per pixel dragged in a frame.</summary>
    public float touchSensitivity = 0.3f;

    /// <summary>Velocity per notch of the wheel.</summary>
    public float wheelSensitivity = 2;
    public float movingThreshold = 10;
    public float decelerationVelocity = 3;
    public float stopVelocity = 0.5f;
    public float returningSpeed = 1;

    /// <summary>The range of the turn, which brings either sign board well into view.</summary>
    public float fMinRotationZ = -20,
        fMaxRotationZ = 135;

    private Lobby_Background background = null!;
    private Camera _camMain = null!;
    private Vector2 touchPositionInFirst;
    private Vector2 _vTouchStartPos;
    private float _velocity;
    private float _fNowRotationZ;
    private double lastDragTime;
    private bool _bIsMoved;
    private bool _bIsTouchPressed;

    /// <summary>The planet's whole turn, in degrees.</summary>
    public float zValue => _fNowRotationZ;

    internal static Camera PlanetCamera => SceneObject.FindAllWithTag(CameraTag)[0].Get<Camera>()!;

    public void OnReset() => SetRotation(0);

    /// <summary>Takes note that the planet was set to an angle, where it is to stay.</summary>
    public void SetRotation(float z) => (_fNowRotationZ, _velocity) = (z, 0);

    /// <summary>Makes Zav stand; the planet turns on.</summary>
    public void SetVelocityZero() => background.SetAnimationIdle();

    /// <summary>Gives each of <see cref="buttonTransList"/> the pose of its anchor.</summary>
    public void UpdateButtons()
    {
        foreach (var (button, anchor) in buttonTransList.Zip(buttonPositionArray))
            (button.Position, button.Angle) = (anchor.Position, anchor.Angle);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) =>
        (_velocity, _bIsTouchPressed, _vTouchStartPos) = (0, true, pointer.Position);

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        var point = _camMain.ScreenToWorld(pointer.Position);
        var isTap =
            _velocity < TapVelocity && (pointer.Position - _vTouchStartPos).LengthSquared() < TapDistanceSquared;
        if (isTap && !Input.WasPointerCancelled)
            Tap(point);

        // What is left of the last movement's velocity is the fling.
        _bIsTouchPressed = false;
        SetVelocity(_velocity);
        if (ZavArea.Contains(point))
            background.aniZav.ClickZav();
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) =>
        (_bIsMoved, touchPositionInFirst) = (false, pointer.PressPosition);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        _bIsMoved |= MathF.Abs(touchPositionInFirst.X - pointer.Position.X) > movingThreshold;
        if (!_bIsMoved)
            return;

        lastDragTime = Time.Now;
        SetVelocity(touchSensitivity * -pointer.Delta.X);
        RotateWorld();
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    void IWheelHandler.OnWheel(float notches)
    {
        // A touchpad sends fractions of a notch, each too slow to count as turning.
        var push = -notches * wheelSensitivity;
        if (push != 0)
            SetVelocity(_velocity + push + (_velocity == 0 ? MathF.CopySign(stopVelocity, push) : 0));
    }

    /// <summary>Fills a canvas. Whatever is added to that afterwards keeps the pointer from it.</summary>
    internal static TestTouchRotation Build(SceneObject canvas) =>
        Kit.Cover(canvas, color: Color.Clear).Object.Add<TestTouchRotation>();

    protected override void OnStart() => (_camMain, background) = (PlanetCamera, Lobby_Background.Instance);

    protected override void OnUpdate()
    {
        if (!_bIsTouchPressed)
            Coast();
        else if (_velocity != 0 && Time.Now - lastDragTime > HoldSeconds)
            SetVelocity(0);
    }

    protected override void OnDisable() => (_velocity, _bIsTouchPressed) = (0, false);

    private static void Tap(Vector2 point)
    {
        var hit = Collider.At(point, Layer.Backdrop);
        if (hit?.Object.Tag == Lobby_Btn_Stage.Tag)
            hit.Get<Lobby_Btn_Stage>()!.Show();
        else if (hit?.Object.Tag == Lobby_SignBoard.Tag)
            hit.Get<Lobby_SignBoard>()!.OnClickThis();
    }

    private void Coast()
    {
        var excess = _fNowRotationZ - Math.Clamp(_fNowRotationZ, fMinRotationZ, fMaxRotationZ);
        // Just beyond an end, where the spring has come to rest, the wheel must still be able to turn back.
        var isSprung = excess != 0 && (_velocity * excess >= 0 || MathF.Abs(excess) * returningSpeed >= stopVelocity);
        var velocity = isSprung ? -excess * returningSpeed : _velocity;
        if (MathF.Abs(velocity) >= stopVelocity)
        {
            SetVelocity(velocity * (1 - Maths.Clamp01(decelerationVelocity * Time.Delta)));
            RotateWorld();
        }
        else if (_velocity != 0)
        {
            SetVelocity(0);
        }
    }

    private void SetVelocity(float velocity)
    {
        _velocity = Math.Clamp(velocity, -maximumVelocity, maximumVelocity);
        if (_velocity == 0)
            background.SetAnimationIdle();
    }

    private void RotateWorld()
    {
        if (Input.IsHeld(SideButton.Right | SideButton.Middle))
            return;

        var delta = _velocity * rotationSpeed * Time.Delta;
        _fNowRotationZ += delta;
        background.UpdateRotation(delta, isForce: false);
    }
}
