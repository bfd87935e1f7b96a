namespace Zor;

/// <summary>The name under which an inspecting tool should show a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AliasName(string aliasName, bool displayDefault = false) : Attribute
{
    public string Name => aliasName;
    public bool DisplayDefault => displayDefault;
}

/// <summary>A field that an inspecting tool should not show.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HiddenAttribute : Attribute;

/// <summary>A field that an inspecting tool should not change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>A remark for an inspecting tool to show beside a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InformationAttribute(
    string message,
    InformationAttribute.InformationType type,
    bool messageAfterProperty
) : Attribute
{
    public enum InformationType
    {
        Error,
        Info,
        None,
        Warning,
    }

    public string Message => message;
    public InformationType Type => type;
    public bool MessageAfterProperty => messageAfterProperty;
}

/// <summary>A field that an inspecting tool should show as a button that calls a method.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorButtonAttribute(string MethodName) : Attribute
{
    public string MethodName { get; } = MethodName;
}
