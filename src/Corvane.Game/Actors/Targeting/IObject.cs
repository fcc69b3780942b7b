namespace Corvane.Game;

public interface IObject
{
    /// <summary>32 hexadecimal digits that no other thing has.</summary>
    string GlobalId { get; }
}
