namespace Zarvo.Kelvo.UI.Avatar;

/// <summary>One item of a list from which the player picks what to wear.</summary>
public abstract class AvatarRadioButtonController<TRenderer>(AvatarRadioButtonData data, TRenderer renderer)
    : ControllerBase, IRadioButtonController
{
    private readonly PublishSubject<RadioButtonData> _radioButtonTrigger = new();
    private readonly Variable<bool> _isActive = new(false);

    public TRenderer Renderer => renderer;

    public AvatarRadioButtonData Data => data;

    public IObservable<bool> IsActive => _isActive;

    public IObservable<RadioButtonData> RadioButtonTrigger => _radioButtonTrigger;

    RadioButtonData IRadioButtonController.Data => data;

    public void SetActive(bool isActive) => _isActive.Value = isActive;

    public void RadioButtonTapped() => _radioButtonTrigger.Emit(data);
}

/// <summary>A body to pick. It can follow the face and colours that the player wears.</summary>
public sealed class AvatarBodyRadioButtonController : AvatarRadioButtonController<AvatarBodyRendererController>
{
    public AvatarBodyRadioButtonController(AvatarService avatarService, AvatarBodyRadioButtonData bodyData, bool continuouslyObserve)
        : base(bodyData, new(bodyData.Metadata))
    {
        if (continuouslyObserve)
        {
            Observe(
                avatarService.CurrentScreen.CombineLatest(avatarService.CurrentColorPalette),
                worn => Renderer.SetMetadata(new(bodyData.Metadata.Body, worn.Item1, worn.Item2)));
        }
    }
}

/// <summary>A face to pick.</summary>
public sealed class AvatarScreenRadioButtonController(AvatarScreenRadioButtonData data)
    : AvatarRadioButtonController<AvatarScreenRendererController>(data, new(data.Screen));

/// <summary>A theme to pick.</summary>
public sealed class AvatarColorPaletteRadioButtonController(AvatarColorPaletteRadioButtonData data)
    : AvatarRadioButtonController<AvatarColorPaletteRendererController>(data, new(data.ColorPalette));
