/*
 * Looks up the speaker of "BGS" afresh at each use.
 */
namespace Gloop.Game;

public static class Music
{
    public static Speaker Speaker => Find("BGS").Speaker;
}
