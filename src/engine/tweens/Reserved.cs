/*
 * Declares an empty static class that has no members or behaviour.
 */
namespace CinderMill.Engine.Tweens;

internal static class Reserved;
