/*
 * Pairs a start with a direction, kept at whatever length the caller gives.
 */
namespace Corvane.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
