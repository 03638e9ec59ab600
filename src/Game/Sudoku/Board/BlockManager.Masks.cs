/*
 * Dims the board for a hint and picks out the cells it argues from. OpenAllBlocksMask covers the
 * cells and the rest of the screen, after which callers can cover or uncover cells by id or whole
 * units. CloseAllBlockMask lifts the masks but leaves the frames showing, so CloseBlueFrameEffect
 * has to be called as well.
 */
namespace Sudoku.Game;

public sealed partial class BlockManager
{
    private bool _isMasked;

    /// <summary>Darkens everything. Until the mask is closed, a hint's demonstration decides the cells' colours.</summary>
    public void OpenAllBlocksMask()
    {
        foreach (var block in Blocks)
        {
            block.OpenBlockMask();
            block.IsGuide = false;
        }

        SetMasked(true);
        GameModule.EventOpenMask.Trigger();
    }

    public void CloseAllBlockMask()
    {
        Blocks.ForEach(block => block.CloseBlockMask());
        SetMasked(false);
        GameModule.EventCloseMask.Trigger();
    }

    public void OpenBlockMaskFromId(int id) => Blocks[id].OpenBlockMask();

    public void CloseBlockMaskFromId(int id) => Blocks[id].CloseBlockMask();

    public void OpenBlockColMask(Block block) => Mask(GetBlockColBlocks(block));

    public void OpenBlockRowMask(Block block) => Mask(GetBlockRowBlocks(block));

    public void OpenBlockAreaMask(Block block) => Mask(GetBlockAreaBlocks(block));

    /// <summary>Shows the frame of that <see cref="FrameType"/> around the cell or its unit.</summary>
    public void DoBlueFrameEffect(Block block, int type)
    {
        // A row frame for cell 61 centres on cell 58, index 4 of cells 54 to 62; an unknown type
        // shows nothing.
        if (GetBlockCenterBlock(block, type) is not { } center) return;
        goFrames[type].Active = true;
        goFrames[type].Transform.Position = center.Transform.Position;
    }

    public void CloseBlueFrameEffect()
    {
        foreach (var frame in goFrames) frame.Active = false;
    }

    private static void Mask(List<Block> unit) => unit.ForEach(block => block.OpenBlockMask());

    /// <summary>
    /// Leaves the cells' own masks alone, so callers set those first.
    /// </summary>
    private void SetMasked(bool masked)
    {
        _isMasked = masked;
        foreach (var mask in GoMasks) mask.Active = masked;
    }
}
