using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>
/// The worker of a block. It runs one cycle at a time, and the events of its "make" animation tell the block when the input is taken and
/// when the output comes out. One with an input point watches the belt there and starts by itself.
/// </summary>
public sealed class Moku(string rigPath, MokuDrawLineDirection directionEnum = MokuDrawLineDirection.Right) : Behaviour
{
    const string Idle = "idle";
    const string IdleToMake = "idletomake";
    const string Make = "make";
    const string InputSlot = "pos1";
    const string OutputSlot = "pos2";

    /// <summary>The ray that looks for products begins this far before the input point.</summary>
    const float offset = 0.5f;

    const float distance = 1.5f;

    readonly SkeletonAnimationController _skeletonAnimationController = new(rigPath);
    readonly Node effect = new Rig("Rigs/BoostEffect", Idle).Named("Effect").Hidden();
    Action<TestProduct>? _appearCb;
    Action<Vector2>? _disappearCb;
    Action? _makeEndCb;
    Action? _onEventDo;
    Action? _onEventChange;
    Func<bool>? _onEffectCheck;
    TestProduct? product;
    string _specialSkin = "";
    int _inputId;
    int _materialInputId;
    int _commonOutputId;
    bool _noPos1 = true;
    bool _isInCd;
    bool isStopWork;

    /// <summary>The input point; without one, the rig's slot of that name.</summary>
    public Node? pos1 { get; init; }

    /// <summary>The output point; without one, the rig's slot of that name.</summary>
    public Node? pos2 { get; init; }

    public bool NoIdleToMake { get; init; }

    /// <summary>Whether the mood bubble stands on the side that the Moku faces rather than behind its back.</summary>
    public bool MoodAhead { get; init; }
    public MoodObj mood { get; } = new();
    public string aniState { get; private set; } = Idle;
    public bool IsIdle => aniState == Idle;
    public bool IsInitialised { get; private set; }
    public Rig Figure => _skeletonAnimationController.GetSkeleton();

    /// <summary>The seconds that one cycle lasts at the natural speed.</summary>
    public float MakeTime => (NoIdleToMake ? 0 : Figure.DurationOf(IdleToMake)) + Figure.DurationOf(Make);

    Vector2 _direction => directionEnum == MokuDrawLineDirection.Left ? -Vector2.UnitX : Vector2.UnitX;

    Vector2 _inputPos => pos1?.Position ?? Figure.SlotPosition(InputSlot);

    /// <param name="noPos1">The Moku never looks for products: its block starts each cycle.</param>
    public void Init(bool noPos1)
    {
        (_noPos1, IsInitialised) = (noPos1, true);
        _skeletonAnimationController.OnAnimationComplete = OnAnimationComplete;
        _skeletonAnimationController.OnStateEvent += OnStateEvent;
        Play(Idle);
    }

    /// <summary>Puts pictures into the rig's slots.</summary>
    public void Equip(params ReadOnlySpan<(string Slot, string Picture)> pieces)
    {
        foreach (var (slot, picture) in pieces)
            Figure.SetSlot(slot, Picture.At(picture));
    }

    public void SetActions(Action<TestProduct>? appear, Action<Vector2>? disappear, Action? makeEnd) =>
        (_appearCb, _disappearCb, _makeEndCb) = (appear, disappear, makeEnd);

    public void SetOnEventDo(Action action) => _onEventDo = action;

    public void SetOnEventChange(Action action) => _onEventChange = action;

    public void SetInputId(int productId) => _inputId = productId;

    public void SetMaterialInputId(int productId) => _materialInputId = productId;

    public void SetCommonOutputId(int productId) => _commonOutputId = productId;

    /// <summary>Says when the aura of a manager's boost shows.</summary>
    public void SetEffectCheck(Func<bool> check) => _onEffectCheck = check;

    public void SetOnClickMood(Action action) => mood.OnClick = action;

    public void SetTimeScale(float timeScale) => _skeletonAnimationController.SetTimeScale(timeScale);

    public void SetSkin(string skin) => _skeletonAnimationController.SetSkin(_specialSkin.Length > 0 ? _specialSkin : skin);

    /// <summary>Sets a skin that wins over every other one.</summary>
    public void SetSpecialSkin(string skin)
    {
        _specialSkin = skin;
        SetSkin(skin);
    }

    /// <summary>Sorts the figure among its neighbours, its effect just behind it and its mood bubble just in front.</summary>
    public void SetSortingOrder(int order) => (Node.Order, effect.Order, mood.Node.Order) = (order, order - 1, order + 1);

    /// <summary>Grows the figure from nothing. Its points stay where they are, so it can work meanwhile.</summary>
    public void Pop(float seconds) => _skeletonAnimationController.Scaled(0).ScaleTo(new Vector2(_direction.X, 1), seconds);

    public void Play(string state)
    {
        aniState = state;
        if (IsIdle)
            _skeletonAnimationController.Play(isStopWork ? "sleep" : Idle, isLoop: true);
        else
            _skeletonAnimationController.PlayForce(state);
    }

    public void Work(bool forceWork)
    {
        if (forceWork || IsIdle)
            Play(NoIdleToMake ? Make : IdleToMake);
    }

    /// <summary>Stops the search; a product that is already claimed is still worked.</summary>
    public void StopWork() => SetStopped(true);

    public void ResumeWork() => SetStopped(false);

    public void RunCd(float seconds)
    {
        _isInCd = true;
        After(seconds, () => _isInCd = false);
    }

    protected override Node Layout() =>
        new Node("", effect, _skeletonAnimationController.Scaled(_direction.X, 1), mood.At((MoodAhead ? 0.55f : -0.4f) * _direction.X, 0.85f))
            .Add([.. new[] { pos1, pos2 }.OfType<Node>().Distinct()]);

    protected override void OnUpdate()
    {
        if (_isInCd)
            return;

        effect.Active = _onEffectCheck?.Invoke() == true;
        if (!IsIdle || _noPos1)
            return;

        // The player may have handed the claimed item in meanwhile.
        if (product?.ReservedBy != this)
            product = isStopWork ? null : Search();
        else if (product.Node.Y < _inputPos.Y)
            BeginOn(product);
    }

    void SetStopped(bool isStopped)
    {
        isStopWork = isStopped;
        if (IsIdle)
            Play(Idle);
    }

    TestProduct? Search()
    {
        var hit = App.Current.Physics.Raycast(_inputPos - _direction * offset, _direction, distance, TestProduct.Tag);
        if (hit?.Node.Get<TestProduct>() is not { isReserve: false, ProductType: ProductType.Normal } found
            || found.ProductId != _inputId || found.Node.Y < _inputPos.Y)
            return null;

        found.ReservedBy = this;
        return found;
    }

    void BeginOn(TestProduct input)
    {
        input.ReadyToProcess(_inputPos.Y);
        Work(forceWork: false);
    }

    void OnAnimationComplete(string state)
    {
        if (state == IdleToMake)
        {
            Play(Make);
        }
        else if (state == Make)
        {
            Play(Idle);
            product = null;
            _makeEndCb?.Invoke();
        }
    }

    void OnStateEvent(string name)
    {
        switch (name)
        {
            case "appear":
                Hold(InputSlot, product?.ProductId ?? _materialInputId);
                if (product is not null)
                    _appearCb?.Invoke(product);
                break;
            case "change":
                Hold(InputSlot, 0);
                Hold(OutputSlot, _commonOutputId);
                _onEventChange?.Invoke();
                break;
            case "do":
                Hold(InputSlot, 0);
                _onEventDo?.Invoke();
                break;
            case "disappear":
                Hold(InputSlot, 0);
                Hold(OutputSlot, 0);
                _disappearCb?.Invoke(pos2?.Position ?? Figure.SlotPosition(OutputSlot));
                break;
        }
    }

    /// <summary>Shows a product in a hand; 0 empties it.</summary>
    void Hold(string slot, int productId) =>
        Figure.SetSlot(slot, productId == 0 ? null : Picture.At(ProductCreator.Instance.GetPicturePath(productId)));
}
