namespace Brontal;

/// <summary>One sample of a stick: the player's own, or the one that a behaviour pretends to hold.</summary>
public struct JoyData
{
    public const string MoveJoy = nameof(MoveJoy);
    public const string AttackJoy = nameof(AttackJoy);

    /// <summary><see cref="MoveJoy"/> or <see cref="AttackJoy"/>; a controller ignores the other stick's samples.</summary>
    public string name;

    /// <summary>Along the ground. Its length is a factor on the speed.</summary>
    public Vector3 direction;

    /// <summary>Makes a monster move this way whichever way it faces; zero when unset.</summary>
    public Vector3 _moveDirection;
    public float angle;

    /// <summary>How far the stick is pushed, in screen units.</summary>
    public float length;
    public int type;

    /// <summary>The animation event that starts the move.</summary>
    public string action;

    public readonly Vector3 MoveDirection => _moveDirection == Vector3.Zero ? direction : _moveDirection;

    public void UpdateDirectionByAngle(float angle)
    {
        this.angle = angle;
        direction.X = MathZor.Sin(angle);
        direction.Z = MathZor.Cos(angle);
    }

    public void Revert()
    {
        direction = -direction;
        angle = (angle + 180f) % 360f;
    }
}
