using Zoravel.Engine.Scene;
using Zoravel.Engine.Timing;

namespace Zoravel.Engine.Controls;

/// <summary>Anything that acts when it is pressed and released. It swells under the pointer and bounces when it acts.</summary>
public class Pressable : Node
{
    private const float HoverScale = 1.04f;
    private const float DownScale = 0.95f;
    private const float BounceScale = 0.8f;

    private readonly Action action;
    private readonly Tween scaling;

    public Pressable(Action action)
    {
        this.action = action;
        TakesPointer = true;
        scaling = AddTween(scale => Scale = scale);
    }

    /// <summary>A disabled control still swallows presses.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The back key presses the frontmost such control that the pointer could reach.</summary>
    public bool TakesBackKey { get; set; }

    /// <summary>For whoever sounds the clicks: this one makes no sound, or its own.</summary>
    public bool IsSilent { get; set; }

    /// <summary>
    /// The control whose act this one does too, in its place, as the surface of a row does its buy button's. The two count
    /// as one for a double click that slips from one to the other.
    /// </summary>
    public Pressable? StandsFor { get; init; }

    /// <summary>Off for large surfaces, which should not move.</summary>
    public bool Bounces { get; set; } = true;

    public bool IsHovered
    {
        get;
        internal set
        {
            if (field == value)
                return;
            field = value;
            Settle();
        }
    }

    public bool IsDown
    {
        get;
        internal set
        {
            field = value;
            Settle();
        }
    }

    private float RestingScale => !Enabled ? 1 : IsDown ? DownScale : IsHovered ? HoverScale : 1;

    protected override void OnShown()
    {
        scaling.Stop();
        Scale = 1;
        base.OnShown();
    }

    /// <summary>The full box, however far the control has shrunk under the finger.</summary>
    protected override bool Contains(SKPoint local)
    {
        var slack = Math.Max(0, 1 / Scale - 1) / 2;
        return SKRect.Inflate(Box, Width * slack, Height * slack).Contains(local);
    }

    internal void Act()
    {
        if (Bounces)
            scaling.Run(BounceScale, RestingScale, 0.3, Ease.OutBack);
        action();
    }

    private void Settle()
    {
        if (Bounces)
            scaling.Run(Scale, RestingScale, 0.08, Ease.OutQuad);
    }
}
