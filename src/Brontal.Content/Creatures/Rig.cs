namespace Brontal.Content;

/// <summary>One built creature, with the places that the game hangs things on. It stands on y = 0 and faces +z.</summary>
/// <param name="Root">Carries the clip player.</param>
/// <param name="Body">Shows the trunk; every limb shares its material.</param>
/// <param name="LeftHand">Holds a weapon by its origin, +z forward.</param>
/// <param name="Muzzle">Where its shots leave.</param>
/// <param name="Radius">Of the floor that it covers.</param>
public sealed record Rig(
    Node Root,
    Node Body,
    Node Head,
    Node LeftHand,
    Node RightHand,
    Vector3 Muzzle,
    float Height,
    float Radius
);
