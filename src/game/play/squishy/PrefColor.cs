/*
 * An empty component without behaviour of its own, put on the maker's node by AddController.
 */
namespace Gloop.Game;

public sealed class PrefColor : Component;
