namespace Corvane.Engine;

/// <summary>
/// How something is painted, and when: a frame is drawn in this order. Only the first two are solid. The others are
/// blended by their alpha and hide nothing that is drawn after them, not even later triangles of their own mesh.
/// </summary>
public enum Material
{
    Lit,

    /// <summary>Lit, with a glint that sweeps over it even while the game is paused: pick-ups.</summary>
    Shimmer,

    /// <summary>Unlit, and pressed flat on the ground from whatever height: stains, rings, puddles.</summary>
    Decal,

    /// <summary>Lit and see-through: smoke, gas, ice.</summary>
    Translucent,

    /// <summary>Unlit: fire, tracers, sparks.</summary>
    Glow,

    /// <summary>A shimmering bubble, clear in the middle and bright at the rim.</summary>
    Shield,

    /// <summary>A decal that no friendly effect covers: where something is about to hurt.</summary>
    HostileDecal,

    /// <summary>Unlit, and in front of everything, bodies included: hostile shots and blasts.</summary>
    Hostile,
}
