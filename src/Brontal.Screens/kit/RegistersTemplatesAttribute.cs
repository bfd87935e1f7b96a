namespace Brontal.Screens;

/// <summary>Marks a static method that registers templates, so that no central list has to name it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RegistersTemplatesAttribute : Attribute;
