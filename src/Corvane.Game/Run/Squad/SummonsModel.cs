namespace Corvane.Game;

/// <summary>Holds nothing: each summon belongs to the piece of equipment that made it.</summary>
public sealed class SummonsModel : ModelBase<SummonsModel>;
