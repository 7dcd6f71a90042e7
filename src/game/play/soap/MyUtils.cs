/*
 * Shows and hides widget groups by alpha and input flags, without deactivating their nodes, and
 * empties a node of its children.
 */
namespace Gloop.Game;

public static class MyUtils
{
    public static void EnableCG(WidgetGroup group) => (group.Alpha, group.Interactable, group.BlocksPointer) = (1, true, true);

    public static void DisableCG(WidgetGroup group) => (group.Alpha, group.Interactable, group.BlocksPointer) = (0, false, false);

    public static void HideAllCGs(WidgetGroup[] groups, WidgetGroup? toShow = null)
    {
        // Hides them all first, so that toShow may be one of them; with null, none is left
        // showing.
        Array.ForEach(groups, DisableCG);
        if (toShow is not null)
        {
            EnableCG(toShow);
        }
    }

    /// <summary>Detaches them first, so that they no longer count in the rest of this step.</summary>
    public static void DestroyChildren(this Node holder)
    {
        // Copied, because detaching a child changes the list being walked.
        foreach (var child in holder.Children.ToArray())
        {
            child.Inactive().PutUnder(null);
            child.Destroy();
        }
    }
}
