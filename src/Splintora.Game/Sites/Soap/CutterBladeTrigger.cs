namespace Splintora.Sites;

/// <summary>Remembers which way the blades last moved, so that loose soap is swept along that way.</summary>
public sealed class CutterBladeTrigger : Component
{
    private const float SmallestMove = 0.001f;

    private Vector3 _lastPos;

    public Vector3 LastDir { get; private set; }

    protected override void OnFrame()
    {
        var position = Transform.Position;
        if (Vector3.Distance(position, _lastPos) > SmallestMove)
            (LastDir, _lastPos) = (position - _lastPos, position);
    }
}
