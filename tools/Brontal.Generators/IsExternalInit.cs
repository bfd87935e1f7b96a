namespace System.Runtime.CompilerServices;

/// <summary>Lets records be declared here: the framework that generators target predates them.</summary>
internal static class IsExternalInit;
