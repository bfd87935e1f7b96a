namespace Brontal.Bake;

/// <summary>A spot in a source file. Lines count from 1, and so do columns, which in a table are its cells.</summary>
public readonly record struct Place(string File, int Line = 1, int Column = 1)
{
    public override string ToString() => $"{File}({Line},{Column})";
}

/// <summary>Receives what is wrong with a source file.</summary>
public delegate void ErrorSink(Place place, string message);
