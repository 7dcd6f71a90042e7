/*
 * Prepares one layer of the block at a time. GetSlice takes the layer off the block, then
 * CutIntoCells cuts it into columns under toDestroyParent and those into cells under
 * finalPartsParent, pausing between steps. ConfigureKnife comes last and sets canCut, which lets
 * OnStep begin counting the cells.
 */
namespace Gloop.Game;

public sealed partial class Cutter
{
    private void GetSlice(int stage)
    {
        if (ySlices < 2)
        {
            return;
        }

        // There is one plane fewer than there are layers, so the last layer has none: the rest of
        // the block is itself cut up, and hidden because its pieces take its place.
        if (stage >= ySlicingPlanes.Length)
        {
            (Node.Collider.Enabled, renderer.Enabled) = (false, false);
            Keeper.Run(CutIntoCells(Node));
        }
        else if (Cut(Node, ySlicingPlanes[stage]) is { } hull)
        {
            (renderer.Mesh, renderer.Materials, Node.Get<MeshCollider>().Mesh) = (hull.Upper, hull.Materials, hull.Upper);
            Keeper.Run(CutIntoCells(Put(hull.CreateLower(), Node.Parent!)));
        }
    }

    private Hull? Cut(Node piece, cPlane plane) => SliceObject(piece, plane.position, plane.normal);

    private static Node Put(Node piece, Node holder) => piece.Then(it => it.PutUnder(holder));

    // Spread over several steps, so that preparing a layer is never felt.
    private Routine CutIntoCells(Node slab)
    {
        yield return Wait.Step;
        CutIntoColumns(slab);
        if (zSlices > 1)
        {
            yield return Wait.Step;
            List<Node> toDestroy = [];
            // The cutter may be destroyed during a pause, hence the Exists checks here and below.
            for (var column = 0; Exists && column < toDestroyParent.Children.Count; column++)
            {
                CutIntoRows(toDestroyParent.Child(column), toDestroy);
                yield return Wait.Step;
            }

            // Destroyed after the loop, since taking columns away during it would shift the
            // indices it walks by.
            toDestroy.ForEach(piece => piece.Destroy());
        }

        if (Exists)
        {
            foreach (var cell in (zSlices > 1 ? finalPartsParent : toDestroyParent).Children)
            {
                SoapCell.Make(cell);
            }

            ConfigureKnife();
        }
    }

    private void CutIntoColumns(Node piece)
    {
        foreach (var plane in xSlicingPlanes)
        {
            if (Exists && Cut(piece, plane) is { } hull)
            {
                // The lower part is a finished column and the upper part goes on to the next
                // plane. The block itself is spared, as later layers still come from it.
                Put(hull.CreateLower(), toDestroyParent);
                (piece == Node ? null : piece)?.Destroy();
                piece = Put(hull.CreateUpper(), toDestroyParent);
            }
        }
    }

    private void CutIntoRows(Node piece, List<Node> toDestroy)
    {
        toDestroy.Add(piece);
        for (var k = 0; k < zSlicingPlanes.Length; k++)
        {
            if (Cut(piece, zSlicingPlanes[k]) is not { } hull)
            {
                continue;
            }

            Put(hull.CreateLower(), finalPartsParent);
            piece = hull.CreateUpper();
            // A trial cut: if the next plane still divides the piece, it is an in-between one,
            // hidden now and destroyed later. Otherwise it is a finished cell. With zSlices 4,
            // three planes give three lower parts and one last upper part.
            if (k + 1 < zSlicingPlanes.Length && Cut(piece, zSlicingPlanes[k + 1]) is not null)
            {
                toDestroy.Add(piece.Inactive());
            }
            else
            {
                Put(piece, finalPartsParent);
            }
        }
    }

    private void ConfigureKnife()
    {
        canCut = true;
        if (first)
        {
            // Done for the first layer alone; for later ones OnStep sets targetY, which the knife
            // takes up at the next press or release.
            first = false;
            knife.CanCut(ySlicingPlanes[0].position.Y + (renderer.Bounds.Size.Y / ySlices * 0.5f));
        }
    }
}
