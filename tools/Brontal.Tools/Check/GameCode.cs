using Brontal.Bake;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Brontal.Tools;

/// <summary>An id that the code spells out as the first argument of a call.</summary>
/// <param name="FurtherArguments">How many arguments follow it; null when only running the code would tell.</param>
public sealed record SpelledId(string Id, int? FurtherArguments, Place Place);

/// <summary>A text that a class puts on a label of its own, by the name of the field that holds the label.</summary>
public sealed record LabelText(string Class, string Field, string Id, Place Place);

/// <summary>
/// Finds the ids that the source code asks for by name. It reads syntax alone, so it sees literals, the constants of
/// the same file and the arms of conditions, but not ids that are put together while the game runs.
/// </summary>
public sealed class GameCode(string folder)
{
    private readonly List<InvocationExpressionSyntax> calls =
    [
        .. ContentFiles
            .Below(folder)
            .Where(file => file.EndsWith(".cs"))
            .AsParallel()
            .AsOrdered()
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: file).GetRoot())
            .SelectMany(root => root.DescendantNodes().OfType<InvocationExpressionSyntax>())
            .Where(call => call.ArgumentList.Arguments.Count > 0),
    ];

    /// <summary>
    /// The texts that a class sets, whole, on a label that one of its own fields holds: <c>Text_Title.text =
    /// Language.GetLanguageByTID("id")</c>, or through a method that passes its id on. A text that is joined to others
    /// is left to the run-time report.
    /// </summary>
    public IEnumerable<LabelText> TextsOnLabels(params string[] methods)
    {
        HashSet<string?> named = [.. methods];
        named.UnionWith(
            calls
                .Where(call => methods.Contains(NameOf(call)) && PassesParameterOn(call))
                .Select(call => EnclosingMethod(call)!.Identifier.Text)
        );
        foreach (var call in calls.Where(call => named.Contains(NameOf(call))))
        {
            if (
                call.Parent is not AssignmentExpressionSyntax { Left: MemberAccessExpressionSyntax target } assignment
                || assignment.Right != call
                || target.Name.Identifier.Text is not ("text" or "Text")
                || OwnField(target.Expression) is not { } field
                || EnclosingClass(call) is not { } owner
            )
                continue;
            foreach (var id in IdsOf(call, CountFurther(call)))
                yield return new(owner, field, id.Id, id.Place);
        }
    }

    private static string? OwnField(ExpressionSyntax holder) =>
        holder switch
        {
            IdentifierNameSyntax name => name.Identifier.Text,
            MemberAccessExpressionSyntax { Expression: ThisExpressionSyntax } access => access.Name.Identifier.Text,
            _ => null,
        };

    /// <summary>The ids given to methods of these names, directly or through a method that passes its first parameter on.</summary>
    public IEnumerable<SpelledId> IdsGivenTo(params string[] methods)
    {
        var direct = calls.FindAll(call => methods.Contains(NameOf(call)));
        foreach (var call in direct)
        foreach (var id in IdsOf(call, CountFurther(call)))
            yield return id;

        foreach (var relay in direct.Where(PassesParameterOn).Select(EnclosingMethod).Distinct())
        {
            bool relaysArguments =
                relay!.ParameterList.Parameters is [_, var rest] && rest.Modifiers.Any(SyntaxKind.ParamsKeyword);
            foreach (var call in calls.Where(call => Reaches(call, relay) && !methods.Contains(NameOf(call))))
            foreach (var id in IdsOf(call, relaysArguments ? CountFurther(call) : null))
                yield return id;
        }
    }

    private static string? NameOf(InvocationExpressionSyntax call) =>
        call.Expression switch
        {
            SimpleNameSyntax name => name.Identifier.Text,
            MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
            MemberBindingExpressionSyntax binding => binding.Name.Identifier.Text,
            _ => null,
        };

    private static ExpressionSyntax FirstArgument(InvocationExpressionSyntax call) =>
        call.ArgumentList.Arguments[0].Expression;

    private static MethodDeclarationSyntax? EnclosingMethod(SyntaxNode node) =>
        node.FirstAncestorOrSelf<MethodDeclarationSyntax>();

    private static string? EnclosingClass(SyntaxNode node) =>
        node.FirstAncestorOrSelf<TypeDeclarationSyntax>()?.Identifier.Text;

    private static bool PassesParameterOn(InvocationExpressionSyntax call) =>
        EnclosingMethod(call)?.ParameterList.Parameters is [var first, ..]
        && FirstArgument(call) is IdentifierNameSyntax name
        && name.Identifier.Text == first.Identifier.Text;

    private static bool Reaches(InvocationExpressionSyntax call, MethodDeclarationSyntax method) =>
        NameOf(call) == method.Identifier.Text
        && (
            call.Expression is MemberAccessExpressionSyntax access
                ? access.Expression.ToString() == EnclosingClass(method)
                : EnclosingClass(call) == EnclosingClass(method)
                    || method.Modifiers.Any(SyntaxKind.ProtectedKeyword)
                    || ImportsStatically(call, EnclosingClass(method))
        );

    /// <summary>Whether the call's file names the class in a <c>using static</c>, as the screens do their services.</summary>
    private static bool ImportsStatically(SyntaxNode call, string? owner) =>
        owner != null
        && call.SyntaxTree.GetCompilationUnitRoot()
            .Usings.Any(directive =>
                directive.StaticKeyword.IsKind(SyntaxKind.StaticKeyword)
                && directive.Name?.ToString() is { } imported
                && (imported == owner || imported.EndsWith("." + owner, StringComparison.Ordinal))
            );

    private static int? CountFurther(InvocationExpressionSyntax call) =>
        call.ArgumentList.Arguments switch
        {
            [_, { Expression: CollectionExpressionSyntax or ArrayCreationExpressionSyntax }] => null,
            [_, { Expression: IdentifierNameSyntax { Identifier.Text: "args" or "arguments" } }] => null,
            var arguments => arguments.Count - 1,
        };

    private static IEnumerable<SpelledId> IdsOf(InvocationExpressionSyntax call, int? further) =>
        Literals(FirstArgument(call)).Select(literal => new SpelledId(literal.Token.ValueText, further, PlaceOf(call)));

    private static IEnumerable<LiteralExpressionSyntax> Literals(ExpressionSyntax? expression) =>
        expression switch
        {
            LiteralExpressionSyntax literal => [literal],
            ParenthesizedExpressionSyntax inner => Literals(inner.Expression),
            ConditionalExpressionSyntax choice => [.. Literals(choice.WhenTrue), .. Literals(choice.WhenFalse)],
            SwitchExpressionSyntax choice => choice.Arms.SelectMany(arm => Literals(arm.Expression)),
            IdentifierNameSyntax name when ConstantNamed(name) is LiteralExpressionSyntax literal => [literal],
            _ => [],
        };

    private static ExpressionSyntax? ConstantNamed(IdentifierNameSyntax name) =>
        name.Ancestors()
            .OfType<TypeDeclarationSyntax>()
            .SelectMany(type => type.Members.OfType<FieldDeclarationSyntax>())
            .Where(field => field.Modifiers.Any(SyntaxKind.ConstKeyword))
            .SelectMany(field => field.Declaration.Variables)
            .FirstOrDefault(constant => constant.Identifier.Text == name.Identifier.Text)
            ?.Initializer?.Value;

    private static Place PlaceOf(SyntaxNode node)
    {
        var span = node.GetLocation().GetLineSpan();
        return new(span.Path, span.StartLinePosition.Line + 1, span.StartLinePosition.Character + 1);
    }
}
