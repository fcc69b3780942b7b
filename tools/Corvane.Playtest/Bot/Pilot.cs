/*
 * Picks a heading for each glance by scoring 17 imagined walks. Decide queues the new glance and
 * takes its threats from an older one, carried forward to the present, while the squad, prizes and
 * barriers come from the new one. Rate then has Walk lay out a path and weighs its Allure against
 * Danger, bumps and distance from the quarry. The queue, the last heading and the remembered boss
 * live on between calls, so Forget has to be called when steering is interrupted, as Bot.LetGo
 * does.
 */
namespace Corvane.Playtest;

/// <summary>
/// Steers the squad: it imagines a second of walking in each direction and takes the best. The game is balanced
/// against it, so it has a person's limits: it reacts late, follows only the nearest threats, misjudges where they
/// are, and its hand wobbles.
/// </summary>
internal sealed class Pilot(RandomStream luck)
{
    /// <summary>
    /// At ten glances a second, two glances make the pilot react about 0.2 s late.
    /// </summary>
    private const int ReactionGlances = 2;
    private const int ThreatsFollowed = 24;
    private const float Misjudgement = 0.4f;
    private const float WobbleDegrees = 12;

    private const int HeadingCount = 16;
    /// <summary>
    /// Six strides of 0.17 s look 1.02 s ahead.
    /// </summary>
    private const int Strides = 6;
    private const float StrideSeconds = 0.17f;
    /// <summary>
    /// The cast matters: in whole numbers this division would give 0.
    /// </summary>
    private const float GlanceSeconds = (float)Bot.FramesPerDecision / Time.FramesPerSecond;

    /// <summary>How much less each later stride counts, since there will be time to think again.</summary>
    private const float Foresight = 0.78f;

    /// <summary>The gap from which a threat is no worry.</summary>
    private const float ComfortGap = 2.6f;
    private const float Fear = 9;
    private const float Greed = 3;

    /// <summary>No heap of prizes is worth more than this, which is less than a soldier.</summary>
    private const float MostGreed = 9;
    private const float BumpCost = 0.8f;
    private const float BodyRadius = 0.6f;
    /// <summary>
    /// Repeating the last heading gains 0.35 and reversing it loses 0.35, which stops the squad
    /// from dithering between near-equal choices.
    /// </summary>
    private const float Steadiness = 0.35f;
    private const float FiringShare = 0.75f;
    private const float PullOfEnemy = 0.1f;
    private const float PullOfBoss = 0.7f;

    /// <summary>
    /// Standing still, then 16 directions 22.5 degrees apart. MaxBy keeps the first of equals, so
    /// standing wins a tie.
    /// </summary>
    private static readonly Vector2[] Headings =
    [
        Vector2.Zero,
        .. Enumerable.Range(0, HeadingCount).Select(i => Vector3.Forward.TurnedBy(360f * i / HeadingCount).XZ),
    ];

    private readonly Queue<Glance> _sinkingIn = new();
    private Vector2 _heading;
    private Vector2? _bossLastSeen;

    public void Forget()
    {
        _sinkingIn.Clear();
        (_heading, _bossLastSeen) = (default, null);
    }

    /// <returns>A unit heading, or zero to stand.</returns>
    public Vector2 Decide(Glance now)
    {
        _sinkingIn.Enqueue(now);
        // The first two calls after a start or Forget have no glance old enough to act on, so the
        // squad stands. From the third call on, one goes in and one comes out.
        if (_sinkingIn.Count <= ReactionGlances)
            return Vector2.Zero;

        Glance seen = _sinkingIn.Dequeue();
        // The order of steps matters. Threats are first moved to where they should be by now, then
        // sorted by gap less speed, so that one 10 away with a reach of 2 and a velocity of 5
        // ranks at 3, ahead of a still one with a gap of 4. The error is added after the cut, so
        // that it does not affect which threats are followed and random numbers are drawn for
        // those alone.
        Threat[] threats =
        [
            .. seen
                .Threats.Select(threat =>
                    threat with
                    {
                        Position = Advance(threat, threat.Position, now.Squad, ReactionGlances * GlanceSeconds),
                    }
                )
                .OrderBy(threat =>
                    Vector2.Distance(threat.Position, now.Squad) - threat.Reach - threat.Velocity.Length()
                )
                .Take(ThreatsFollowed)
                .Select(threat =>
                    threat with
                    {
                        Position = threat.Position + new Vector2(Slip(Misjudgement), Slip(Misjudgement)),
                    }
                ),
        ];
        // Changes the glance that is still queued. That does no harm to its later use, when only
        // its threats and its view of the boss are read.
        now.Prizes.RemoveAll(prize => IsBehindBarrier(now, prize.Position));
        RememberBoss(seen, now.Squad);

        _heading = Headings.MaxBy(heading => Rate(heading, now, threats));
        // The wobble goes into the result but not into _heading, so the next decision is steadied
        // by what was intended. Turning zero leaves it zero.
        return new Vector3(_heading.X, 0, _heading.Y).TurnedBy(Slip(WobbleDegrees)).XZ;
    }

    private static Vector2 Advance(in Threat threat, Vector2 from, Vector2 squad, float seconds)
    {
        if (threat.ChaseSpeed == 0)
            return from + threat.Velocity * seconds;
        float distance = Vector2.Distance(from, squad);
        float stride = threat.ChaseSpeed * seconds;
        // A chaser that would overshoot stops on the squad. This also covers a distance of zero,
        // which must not reach the division.
        return distance <= stride ? squad : from + (squad - from) * (stride / distance);
    }

    private static bool IsBlocked(Glance view, Vector2 point, float margin)
    {
        foreach (Barrier barrier in view.Barriers)
        {
            // Clamping yields the rectangle's nearest point, which for a point inside is the point
            // itself, at distance 0. The margin must therefore be above zero for the inside to
            // count.
            if (Vector2.Distance(Vector2.Clamp(point, barrier.Min, barrier.Max), point) < margin)
                return true;
        }
        return false;
    }

    private static bool IsBehindBarrier(Glance view, Vector2 point)
    {
        const int samples = 6;
        for (int i = 1; i <= samples; i++)
        {
            // The smallest positive margin blocks only samples inside a barrier. For a prize 12
            // away the line is sampled every 2 units, starting past the squad's own position.
            if (IsBlocked(view, Vector2.Lerp(view.Squad, point, (float)i / samples), float.Epsilon))
                return true;
        }
        return false;
    }

    /// <summary>Fills the path with where the squad would be after each stride, and counts the strides that bump.</summary>
    private static int Walk(Glance view, Vector2 heading, Span<Vector2> path)
    {
        Vector2 point = view.Squad;
        int bumps = 0;
        for (int i = 0; i < path.Length; i++)
        {
            Vector2 next = point + heading * (view.SquadSpeed * StrideSeconds);
            // A bump leaves the point where it was, so each later stride bumps as well: blocked at
            // the third of six, the walk counts 4 bumps. Standing never bumps, even close to a
            // wall.
            if (heading != Vector2.Zero && IsBlocked(view, next, BodyRadius))
                bumps++;
            else
                point = next;
            path[i] = point;
        }
        return bumps;
    }

    private static float Danger(Glance view, ReadOnlySpan<Vector2> path, Threat[] threats)
    {
        float danger = 0;
        foreach (Threat threat in threats)
        {
            Vector2 position = threat.Position;
            float weight = threat.Weight;
            float worst = 0;
            foreach (Vector2 point in path)
            {
                position = Advance(threat, position, point, StrideSeconds);
                float gap = Vector2.Distance(position, point) - threat.Reach - view.SquadRadius;
                float alarm = MathF.Max(0, 1 - gap / ComfortGap);
                // Each threat counts by its worst moment, not by the sum of its strides. The cube
                // makes alarm rise steeply: a gap of 1.3 gives 0.125, touching gives 1, and an
                // overlap of 1.3 gives about 3.4.
                worst = MathF.Max(worst, weight * alarm * alarm * alarm);
                weight *= Foresight;
            }
            danger += worst;
        }
        return danger;
    }

    private static float Allure(Glance view, ReadOnlySpan<Vector2> path)
    {
        float allure = 0;
        foreach (Prize prize in view.Prizes)
        {
            float nearest = float.MaxValue;
            foreach (Vector2 point in path)
                nearest = MathF.Min(nearest, Vector2.Distance(point, prize.Position));
            // Only the gain over staying put counts, so standing scores 0. With a reach of 1, a
            // prize 5 away has a nearness of 2/7, and a path that gets within reach gains the
            // other 5/7 of its worth.
            allure += prize.Worth * (Nearness(nearest) - Nearness(Vector2.Distance(view.Squad, prize.Position)));

            float Nearness(float distance) => distance <= prize.Reach ? 1 : 2 / (3 + distance - prize.Reach);
        }
        // Nearly three times the allure while that is small, then flattening towards 9: an allure
        // of 3 gives about 6.9.
        return MostGreed * MathF.Tanh(allure * Greed / MostGreed);
    }

    private float Rate(Vector2 heading, Glance view, Threat[] threats)
    {
        Span<Vector2> path = stackalloc Vector2[Strides];
        int bumps = Walk(view, heading, path);
        return Allure(view, path)
            - Fear * Danger(view, path, threats)
            - BumpCost * bumps
            - OutOfRange(view, path[^1])
            + Steadiness * Vector2.Dot(heading, _heading);
    }

    private float OutOfRange(Glance view, Vector2 point)
    {
        if ((_bossLastSeen ?? view.Quarry) is not { } quarry)
            return 0;
        // With a gun range of 8 the first 6 units are free. At 10 the excess is 4, which costs 2.8
        // for a remembered boss and 0.4 for an enemy.
        float excess = MathF.Max(0, Vector2.Distance(point, quarry) - view.GunRange * FiringShare);
        return excess * (_bossLastSeen is null ? PullOfEnemy : PullOfBoss);
    }

    /// <summary>A boss that has slipped off the screen is looked for where it was, until that place is seen to be empty.</summary>
    private void RememberBoss(Glance seen, Vector2 squad)
    {
        if (seen.SeesBoss)
            _bossLastSeen = seen.Quarry;
        else if (_bossLastSeen is { } place && Vector2.Distance(place, squad) < seen.GunRange * FiringShare)
            _bossLastSeen = null;
    }

    private float Slip(float most) => luck.Range(-most, most);
}
