/*
 * Declares an empty static class that code can name but never instantiate.
 */
namespace Vornikade.Engine;

public static class EngineMarker;
