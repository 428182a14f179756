/*
 * Declares an empty static class, which holds no state and cannot be instantiated.
 */
namespace Vornikade.Content;

public static class ContentMarker;
