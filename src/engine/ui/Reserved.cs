/*
 * Declares an empty static class that has no members or behaviour.
 */
namespace CinderMill.Engine.Ui;

internal static class Reserved;
