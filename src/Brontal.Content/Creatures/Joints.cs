namespace Brontal.Content;

/// <summary>The names by which clips find the limbs of any creature.</summary>
public static class Joints
{
    /// <summary>The whole creature, about its feet.</summary>
    public const string Pose = "Pose";

    /// <summary>All but the legs and the base.</summary>
    public const string Trunk = "Trunk";

    public const string Base = "Base";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Crest = "Crest";
    public const string Tail = "Tail";

    // A limb of a pair has its side after its name.
    public const string Arm = "Arm";
    public const string Wing = "Wing";
    public const string Leg = "Leg";
    public const string HindLeg = "HindLeg";
    public const string Left = "L";
    public const string Right = "R";
}
