/*
 * Declares an empty static class with no members and no state.
 */
namespace CinderMill.Engine.Animation;

internal static class Reserved;
