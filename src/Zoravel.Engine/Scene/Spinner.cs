namespace Zoravel.Engine.Scene;

/// <summary>A picture that turns for as long as it is shown.</summary>
public sealed class Spinner(string path, float size, float degreesPerSecond = 450) : Sprite(path, size)
{
    protected override void Tick(float seconds) => Rotation = (Rotation + degreesPerSecond * seconds) % 360;
}
