namespace Corvane.Game;

/// <summary>
/// The face of a button with a price, which greys while the price cannot be paid, or while there is nothing that it
/// could buy, as an offer card's does. Only the look changes: the button still takes the press, and refuses it.
/// </summary>
public sealed class PriceFace(Image face, BoxStyle affordable, BoxStyle tooDear)
{
    public bool IsGreyed => face.Box == tooDear;

    public void Show(bool canAct) => face.Box = canAct ? affordable : tooDear;
}
