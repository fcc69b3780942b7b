/*
 * Hands one pair of ends to the lines in chainList. Setting a point also nulls the matching
 * transform, because UVChainLightning prefers a transform to a stored point and would otherwise
 * ignore the new position.
 */
namespace Corvane.Game;

/// <summary>Gives all the lines of one lightning link the same two ends.</summary>
public sealed class ChainLightningControl : Component
{
    public List<UVChainLightning> chainList = [];

    public void SetPosition(Transform? start, Transform? end, float offset)
    {
        foreach (var line in chainList)
            (line.start, line.target, line.yOffset) = (start, end, offset);
    }

    public void SetStartPos(Vector3 position)
    {
        foreach (var line in chainList)
            (line.originPos, line.start) = (position, null);
    }

    public void SetEndPos(Vector3 position)
    {
        foreach (var line in chainList)
            (line.targetPos, line.target) = (position, null);
    }
}
