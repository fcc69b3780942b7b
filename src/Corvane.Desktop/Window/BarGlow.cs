namespace Corvane.Desktop;

/// <summary>
/// The colours of one bar beside the picture, worked out from a thin strip of the picture's edge. The strip is cut
/// into a few dozen cells along the edge, each cell eases towards its new colour over a fraction of a second, and the
/// cells are blurred widely along the edge: a gem or an enemy at the edge lights a broad, faint patch that comes and
/// goes gently, never a sharp line that flickers.
/// </summary>
public sealed class BarGlow
{
    /// <summary>Along the whole edge, whatever its length in pixels.</summary>
    public const int Cells = 32;

    /// <summary>Seconds in which a cell goes about two thirds of the way to its new colour.</summary>
    public const float Settling = 0.3f;

    /// <summary>The blur's spread along the edge, in cells: next to the picture, and at the window's border.</summary>
    private const float NearSpread = 2.5f;

    private const float FarSpread = 6;

    private static readonly float[] NearWeights = Weights(NearSpread);
    private static readonly float[] FarWeights = Weights(FarSpread);

    private readonly Vector3[] _cells = new Vector3[Cells];
    private readonly Vector3[] _near = new Vector3[Cells];
    private readonly Vector3[] _far = new Vector3[Cells];

    /// <summary>False until the first strip is taken in; till then the bar has nothing to show.</summary>
    public bool HasColours { get; private set; }

    /// <summary>Blurred lightly enough to carry on the picture's broad shapes, next to the picture.</summary>
    public ReadOnlySpan<Vector3> Near => _near;

    /// <summary>Blurred more, at the window's border.</summary>
    public ReadOnlySpan<Vector3> Far => _far;

    /// <summary>Takes in the edge's latest strip, and eases the cells towards it.</summary>
    /// <param name="rgba">Four bytes a pixel, as read back from the picture.</param>
    /// <param name="length">Pixels along the edge.</param>
    /// <param name="depth">Pixels across it.</param>
    /// <param name="rowsRunAcross">
    /// True when each row of <paramref name="rgba"/> runs across the edge, one row for each pixel along it, as for an
    /// edge beside the picture; false when the rows run along it, as for an edge above or below.
    /// </param>
    /// <param name="seconds">Since the last strip was taken in.</param>
    public void Take(ReadOnlySpan<byte> rgba, int length, int depth, bool rowsRunAcross, float seconds)
    {
        if (length < 1 || depth < 1 || rgba.Length < 4 * length * depth)
            throw new ArgumentException($"{rgba.Length} bytes do not hold {length}x{depth} pixels.", nameof(rgba));

        float share = HasColours ? 1 - MathF.Exp(-Math.Max(0, seconds) / Settling) : 1;
        for (int cell = 0; cell < Cells; cell++)
        {
            int from = cell * length / Cells;
            int to = Math.Max(from + 1, (cell + 1) * length / Cells);
            Vector3 sum = Vector3.Zero;
            for (int along = from; along < to; along++)
            {
                for (int across = 0; across < depth; across++)
                {
                    int pixel = 4 * (rowsRunAcross ? along * depth + across : across * length + along);
                    sum += new Vector3(rgba[pixel], rgba[pixel + 1], rgba[pixel + 2]);
                }
            }
            Vector3 fresh = sum / (255f * (to - from) * depth);
            _cells[cell] = Vector3.Lerp(_cells[cell], fresh, share);
        }
        HasColours = true;

        Blur(NearWeights, _near);
        Blur(FarWeights, _far);
    }

    /// <summary>A bell curve's weights from its middle outwards, as far as three spreads.</summary>
    private static float[] Weights(float spread)
    {
        var weights = new float[(int)MathF.Ceiling(3 * spread) + 1];
        for (int away = 0; away < weights.Length; away++)
            weights[away] = MathF.Exp(-away * away / (2 * spread * spread));
        return weights;
    }

    /// <summary>Cells past the ends of the edge do not count, so that its ends keep their own colours.</summary>
    private void Blur(float[] weights, Vector3[] blurred)
    {
        for (int cell = 0; cell < Cells; cell++)
        {
            Vector3 sum = Vector3.Zero;
            float total = 0;
            int from = Math.Max(0, cell - weights.Length + 1);
            int to = Math.Min(Cells - 1, cell + weights.Length - 1);
            for (int other = from; other <= to; other++)
            {
                float weight = weights[Math.Abs(other - cell)];
                sum += _cells[other] * weight;
                total += weight;
            }
            blurred[cell] = sum / total;
        }
    }
}
