/*
 * Turns the circle by elapsed time, so 200 degrees a second gives a turn in 1.8 seconds at any
 * frame rate, and wraps the angle at 360.
 */
namespace Blackjack.Game;

/// <summary>Spins a loading circle clockwise.</summary>
public sealed class RotateInGame(Node loadingCircle) : Node
{
    public float rotationSpeed = 200;

    protected override void Update() => loadingCircle.Rotation = (loadingCircle.Rotation + rotationSpeed * Time.Delta) % 360;
}
