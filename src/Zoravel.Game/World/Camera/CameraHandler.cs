using Zoravel.Engine.Input;
using Zoravel.Game.World.Building;

namespace Zoravel.Game.World.Camera;

/// <summary>Turns presses on the world into taps that earn, and drags and the wheel into a ride up and down the building.</summary>
public sealed class CameraHandler
{
    public const float MinY = -1;

    /// <summary>World units a second.</summary>
    private const float SnapSpeed = 10;

    private const double WheelSeconds = 0.35;

    /// <summary>A shorter press is a tap, however much it slips.</summary>
    private static readonly TimeSpan DragDelay = TimeSpan.FromMilliseconds(120);

    private readonly GameManager game;
    private readonly Tween glide;
    private Grip? grip;
    private float wheelNotches;

    /// <summary>From a jump to the end of the next update, while the view settles on its floor.</summary>
    private bool jumping;

    public CameraHandler(GameManager game)
    {
        this.game = game;
        glide = game.Scheduler.AddTween(MoveTo);
    }

    /// <summary>The height in world units; 0 frames the ground floor.</summary>
    public float Y { get; private set; }

    public float MaxY
    {
        get;
        internal set
        {
            field = value;
            MoveTo(Y);
        }
    }

    /// <summary>The floor that the camera rests on or is on its way to.</summary>
    public int FloorOnFocus { get; private set; } = -1;

    /// <summary>While set, presses earn nothing; dragging still works.</summary>
    public bool ForceStopClickForTutorial { get; set; }

    private InputRouter Input => game.Stage.Input;

    private bool TakesInput => game.ScrollActive && game.UI.LoadingHandler.LoadingDone && !jumping;

    public void OnInitialise()
    {
        Input.Pressed += OnPressed;
        Input.Released += OnReleased;
        Input.Scrolled += OnScrolled;
        game.Scheduler.Frame += _ =>
        {
            FollowFinger();
            jumping = false;
        };
        UpdateFloorIndex();
    }

    /// <summary>Jumps to a floor. The world takes no input until the next update.</summary>
    public void UpdateFloorIndex(int floorIndex)
    {
        (grip, jumping) = (null, true);
        glide.Stop();
        MoveTo(Storey.FocusOf(floorIndex));
        FloorUpdated(floorIndex);
    }

    private void OnPressed(SKPoint point, bool onControl)
    {
        if (!TakesInput)
            return;
        glide.Stop();
        grip = new Grip(game.Scheduler.Now, point.Y, Y);
        if (onControl || ForceStopClickForTutorial)
            return;
        game.ObjectPoolerCanvas.SpawnFromPool(point);
        game.AudioHandler.PlayClickSfx();
        game.UI.MainMenuHandler.OnClickButtonPerClick();
        game.TutorialHandler.FirstRun.TapTapClick();
    }

    private void FollowFinger()
    {
        if (grip is { } held && TakesInput && game.Scheduler.Now - held.Since > DragDelay)
            MoveTo(held.CameraY + (Input.Position.Y - held.FingerY) / Storey.Unit);
    }

    /// <summary>Also under a panel that opened in mid-drag, which would otherwise leave the view between two floors.</summary>
    private void OnReleased()
    {
        if (grip is null)
            return;
        grip = null;
        UpdateFloorIndex();
    }

    private void OnScrolled(float notches)
    {
        if (!TakesInput || grip is not null)
            return;

        // A touchpad sends fractions of a notch.
        wheelNotches += notches;
        var floors = (int)wheelNotches;
        wheelNotches -= floors;
        if (floors != 0)
            GlideTo(NearestOpen(FloorOnFocus + floors), WheelSeconds);
    }

    /// <summary>Glides to the nearest floor.</summary>
    private void UpdateFloorIndex()
    {
        var floor = NearestOpen((int)MathF.Round(Y / Storey.FocusOf(1)));
        GlideTo(floor, Math.Abs(Y - Storey.FocusOf(floor)) / SnapSpeed);
    }

    private int NearestOpen(int floor) => Math.Max(0, Math.Min(floor, game.FloorsManager.MaxFloorIndex));

    private void GlideTo(int floor, double seconds)
    {
        glide.Run(Y, Storey.FocusOf(floor), seconds, Ease.OutQuad);
        FloorUpdated(floor);
    }

    private void FloorUpdated(int floor)
    {
        if (floor == FloorOnFocus)
            return;
        FloorOnFocus = floor;
        game.FloorsManager.Bubbles.ActivateChatBubble();
    }

    private void MoveTo(float height)
    {
        Y = Math.Clamp(height, MinY, MaxY);
        var building = game.FloorsManager.View;
        building.LookFrom(Y);
        game.BackgroundHandler.View.LookFrom(Y, MaxY, building.Covers);
    }

    /// <summary>Where finger and camera were at the press.</summary>
    private readonly record struct Grip(TimeSpan Since, float FingerY, float CameraY);
}
