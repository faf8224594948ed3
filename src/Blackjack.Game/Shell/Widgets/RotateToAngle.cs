namespace Blackjack.Game;

/// <summary>Turns a node anticlockwise, by so many degrees a second.</summary>
public sealed class RotateToAngle(Node target) : Node
{
    public float rotationSpeed = 100;

    protected override void Update() => target.Rotation = (target.Rotation - rotationSpeed * Time.Delta) % 360;
}
