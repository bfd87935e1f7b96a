using System.Xml.Linq;

namespace Brontal.Bake;

/// <summary>
/// Drawings that show the hero's face, drawn again for every other hero. A drawing marks the fox's face with a group of
/// class "hero-head", which may say where another face goes (<c>data-face-at</c>) and that it sleeps
/// (<c>data-eyes="closed"</c>) or beams with its eyes shut (<c>data-eyes="glad"</c>); what only the fox has, such as his tail, is of class "fox-only". Each hero's own icon
/// marks its face the same way, with <c>data-head-fit</c>, the transform that sets it where the fox's face sits in a
/// skill icon, and its open eyes with class "hero-eye". The copy for hero 10003 of icon 1000005 is "1000005_10003".
/// </summary>
internal static class HeroFaces
{
    /// <summary>The folder of the heroes' own icons.</summary>
    public const string HeroFolder = "heroicon";

    private const string Mark = "hero-head";
    private const string Fit = "data-head-fit";
    private const string At = "data-face-at";
    private const string FoxOnly = "fox-only";
    private const string Eye = "hero-eye";

    private const string Ink = "#1d1830";

    /// <summary>Half the width of a closed eye's line, in the units of the hero's icon.</summary>
    private const float LidHalf = 6f;

    /// <summary>How far a sleeping eye's lid sags below its ends; a glad eye arches as far the other way.</summary>
    private const float LidSag = 5f;

    /// <summary>Each hero's face, by the hero's id; a hero whose icon marks no face (the fox) has none.</summary>
    public static Dictionary<string, XElement> Faces(IEnumerable<string> heroIcons)
    {
        var faces = new Dictionary<string, XElement>();
        foreach (string file in heroIcons)
            if (FaceIn(XElement.Load(file)) is { } face && face.Attribute(Fit) is { } fit)
                faces[Path.GetFileNameWithoutExtension(file)] = Placed(face, fit.Value);
        return faces;
    }

    /// <summary>The drawing with each hero's face in place of the fox's, by sprite name; none if it shows no face.</summary>
    public static IEnumerable<(string Name, Func<XElement> Read)> Variants(
        string icon,
        IReadOnlyDictionary<string, XElement> faces
    )
    {
        if (FaceIn(XElement.Load(icon)) is null)
            yield break;
        string name = Path.GetFileNameWithoutExtension(icon);
        foreach (var (hero, face) in faces)
            yield return ($"{name}_{hero}", () => WithFace(XElement.Load(icon), face));
    }

    private static XElement WithFace(XElement root, XElement face)
    {
        foreach (var shown in FacesIn(root).ToList())
        {
            var copy = (string?)shown.Attribute("data-eyes") switch
            {
                "closed" => Shut(face, LidSag),
                "glad" => Shut(face, -LidSag),
                _ => new XElement(face),
            };
            shown.ReplaceNodes(
                shown.Attribute(At) is { } at
                    ? new XElement(copy.Name, new XAttribute("transform", at.Value), copy)
                    : copy
            );
        }
        foreach (var fox in Marked(root, FoxOnly).ToList())
            fox.Remove();
        return root;
    }

    /// <summary>
    /// The face with each open eye drawn as a shut one, where the eye's first shape was: a lid that sags for sleep, or
    /// an arch for a grin.
    /// </summary>
    private static XElement Shut(XElement face, float sag)
    {
        var copy = new XElement(face);
        var eyes = Marked(copy, Eye).ToList();
        // A lid takes the colour of its eye, so that a hero with dark fur and bright eyes still shows where they are.
        var lids = eyes.Select(eye =>
                (
                    X: (float?)eye.Attribute("cx") ?? 0f,
                    Y: (float?)eye.Attribute("cy") ?? 0f,
                    Colour: (string?)eye.Attribute("fill") ?? Ink
                )
            )
            .GroupBy(eye => MathF.Sign(eye.X))
            .Select(side => side.First());
        foreach (var eye in eyes)
            eye.Remove();
        foreach (var (x, y, colour) in lids)
            copy.Add(
                new XElement(
                    copy.Name.Namespace + "path",
                    new XAttribute(
                        "d",
                        FormattableString.Invariant($"M{x - LidHalf} {y}q{LidHalf} {sag} {2f * LidHalf} 0")
                    ),
                    new XAttribute("fill", "none"),
                    new XAttribute("stroke", colour),
                    new XAttribute("stroke-width", "3.5")
                )
            );
        return copy;
    }

    private static XElement? FaceIn(XElement root) => FacesIn(root).FirstOrDefault();

    /// <summary>An icon may show the face more than once, as an echo beside the hero.</summary>
    private static IEnumerable<XElement> FacesIn(XElement root) => Marked(root, Mark);

    private static IEnumerable<XElement> Marked(XElement root, string mark) =>
        root.Descendants().Where(element => (string?)element.Attribute("class") == mark);

    private static XElement Placed(XElement face, string fit) =>
        new(face.Name.Namespace + "g", new XAttribute("transform", fit), face.Nodes());
}
