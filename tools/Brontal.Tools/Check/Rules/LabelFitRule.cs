using System.Reflection;
using Brontal.Bake;

namespace Brontal.Tools;

/// <summary>
/// A text that the code puts whole on a label of a panel fits that label in every language: at the smallest size that
/// the label may shrink to, inside its rectangle and with no word cut in two, measured with the engine's own shaping.
/// A label on a button also stays inside the button, badge and all (<see cref="ButtonSpills"/>). Texts that are
/// put together while the game runs are judged when they are drawn (<see cref="Label.Spilled"/>).
/// </summary>
public sealed class LabelFitRule : IContentRule
{
    public void Check(ContentCheck content)
    {
        var uses = content
            .Code.TextsOnLabels(
                nameof(LanguageManager.GetLanguageByTID),
                nameof(LanguageManager.GetLanguageByTIDNotArabic)
            )
            .ToLookup(use => use.Class);
        var versions = content.Texts.ToLookup(text => text.Id);
        HashSet<(Place, string)> judged = [];
        foreach (string path in Templates.Paths.Order(StringComparer.Ordinal).ToList())
        {
            var root = Templates.Load(path)!.Build();
            try
            {
                foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
                foreach (var type in Lineage(component.GetType()))
                foreach (var use in uses[type.Name])
                    if (
                        type.GetField(use.Field, BindingFlags.Public | BindingFlags.Instance)?.GetValue(component)
                        is Label label
                    )
                        foreach (var text in versions[use.Id].Where(text => judged.Add((text.Place, $"{label}"))))
                            Judge(content, label, text, path);
            }
            finally
            {
                root.DestroyNow();
            }
        }
    }

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null && type != typeof(Component); type = type.BaseType)
            yield return type;
    }

    private static void Judge(ContentCheck content, Label label, SourceText text, string template)
    {
        // A part that stretches over a parent that it is built without has no room yet; it is judged as it is drawn.
        if (((RectNode)label.Node).Rect.Size is not { X: > 0f, Y: > 0f })
            return;
        string before = label.Text;
        label.Text = text.Text.Replace("\\n", "\n");
        // A layout gives a label that may not shrink the room that its text needs.
        bool grows = label.SizedByOwner || !label.ShrinkToFit && label.Node.Parent?.Get<Layout>() is not null;
        if (label.BreaksWord || !grows && label.Overflows)
        {
            var (need, room) = (label.TextRect.Size, ((RectNode)label.Node).Rect.Size);
            string fault = label.BreaksWord
                ? "breaks inside a word"
                : $"needs {need.X:0} x {need.Y:0} where there is {room.X:0} x {room.Y:0}";
            content.Error(
                text.Place,
                $"{text.Language}: \"{text.Id}\" does not fit {label.Node} in {template} at size {label.FittedFontSize:0}: it {fault}"
            );
        }
        else if (ButtonSpills.Of(label) is { } spill)
            content.Error(text.Place, $"{text.Language}: \"{text.Id}\" in {template}: {spill}");
        label.Text = before;
    }
}
