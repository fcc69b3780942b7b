namespace Corvane.Playtest;

/// <summary>One line of the balance table.</summary>
public sealed record Figure(string Name, string Aim, string Measured, bool Holds);

/// <param name="Details">A Markdown table that backs the figures up.</param>
public sealed record Findings(IReadOnlyList<Figure> Figures, string Details);
