/*
 * Declares an empty static class, which cannot be instantiated or inherited.
 */
namespace CinderMill.Engine.Navigation;

internal static class Reserved;
