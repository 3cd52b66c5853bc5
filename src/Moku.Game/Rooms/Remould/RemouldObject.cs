/*
 * Keeps one decoration on one line in step with what the player owns. It checks at the start and
 * again whenever REMOULD names its id, then shows itself by swapping a sprite or by activating a
 * skeleton figure, as the constructor's type says. Subclasses hook in through the virtual methods.
 * LocationRemouldItem is separate: it only moves the camera and plays the burst.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Scene;

namespace MokuWorks.Rooms;

/// <summary>A decoration on a line: it shows once it is owned, and draws the camera to itself when it is new.</summary>
public abstract class RemouldObject(int decorationId, RemouldObjectMonoType remouldObjectMonoType) : LineBehaviour
{
    /// <summary>
    /// Set at the first showing and not cleared here, so that OnShowRemouldObject runs once per
    /// object.
    /// </summary>
    bool _isShow;

    protected int remouldId => decorationId;

    protected override void OnCreate()
    {
        Listen<int>(MsgType.REMOULD, OnRemouldItem);
        Listen<int>(MsgType.LocationRemouldItem, OnLocationRemouldItem);
    }

    protected override void OnStart() => _CheckStatus(fromCommand: false);

    protected virtual void OnLocationRemouldItem(int id)
    {
        // The message reaches this decoration on other lines as well; only the one on screen may
        // take the camera.
        if (id != remouldId || !IsOnScreen)
            return;
        Log.Info("改造了");
        RemouldInterface.Instance.PointAt(Node);
    }

    protected virtual void ReplaceSprite() => Node.Require<Sprite>().Show(RemouldInterface.OwnedLook(remouldId));

    protected virtual void OnShowRemouldObject()
    {
    }

    protected virtual void OnCmdCallbackUnlock() => Log.Info("解锁了");

    /// <summary>Runs after every remould, since any of them may start an effect.</summary>
    protected virtual void CheckActivateEffect()
    {
    }

    void OnRemouldItem(int id)
    {
        if (id == remouldId)
            _CheckStatus(fromCommand: true);
        CheckActivateEffect();
    }

    /// <summary>
    /// An owned decoration on a locked line matches neither branch and is left as it is.
    /// fromCommand tells a fresh remould from the check at the start, so the unlock callback
    /// doesn't run for things owned before.
    /// </summary>
    void _CheckStatus(bool fromCommand)
    {
        if (!RemouldModel.Instance.IsRemouldItemUnlocked(remouldId))
        {
            _ShowRemouldObject(false);
        }
        else if (!_isShow && FactoryModel.Instance.IsLineUnlock(FactoryId, LineId))
        {
            _isShow = true;
            _ShowRemouldObject(true);
            OnShowRemouldObject();
            if (fromCommand)
                OnCmdCallbackUnlock();
        }
    }

    void _ShowRemouldObject(bool show)
    {
        // A sprite is changed only when showing; while the decoration isn't owned, the place keeps
        // the sprite it has.
        if (remouldObjectMonoType == RemouldObjectMonoType.ChangeSprite)
        {
            if (show)
                ReplaceSprite();
        }
        else if (Node.GetInChildren<SkeletonAnimationController>() is { } figure)
        {
            // OwnedLook is null for a decoration that isn't owned, and the skin name then falls
            // back to an empty one.
            figure.Active = show;
            figure.SetSkin(RemouldInterface.OwnedLook(remouldId) ?? "");
        }
    }
}
