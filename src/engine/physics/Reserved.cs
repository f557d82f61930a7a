/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace CinderMill.Engine.Physics;

internal static class Reserved;
