using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow.Pickers;

/// <summary>A picker's cell, with its record's picture or else its name. A variant says how it moves when chosen.</summary>
public abstract class CommonSelectItem : Component
{
    public required Image Icon;
    public required SceneObject AD;
    public required SceneObject Select;
    public required SceneObject Loading;
    public required SceneObject Body;
    public required Label NameText;
    public bool isMissIcon;
    public bool isMissDependence;

    private Action<CommonSelectItem, bool>? onChangeClick;
    private Action? onClick;

    public BaseRes? baseRes { get; private set; }
    public ResState state { get; private set; }

    public CommonSelectItem SetData(BaseRes record, Action<CommonSelectItem, bool>? onChange)
    {
        (baseRes, onChangeClick) = (record, onChange);
        state = UserData.Instance.CheckState(record);
        ForceFree();
        ShowIconOrName(record);
        return this;
    }

    /// <summary>A picker on its way out takes no more choices.</summary>
    public void OnBtnClick()
    {
        if (Owner.GetInParents<NormalSelectWidget>() is { viewIsHiding: true })
            return;

        SoundMgr.Instance.PlaySound(SoundName.push_button);
        onClick?.Invoke();
    }

    public void ForceFree()
    {
        AD.IsActive = false;
        onClick = showSelect;
    }

    public void SelectOn(bool isChosen)
    {
        Select.IsActive = isChosen;
        Tweens.Kill(Body);
        Pose(isChosen);
    }

    public void showSelect()
    {
        onChangeClick?.Invoke(this, true);
        // The report may have refilled the picker.
        if (!IsDestroyed)
            SelectOn(true);
    }

    public void hideSelect() => SelectOn(false);

    /// <summary>Chooses it without the movement.</summary>
    public void SelectOver()
    {
        showSelect();
        Tweens.Complete(Body);
    }

    public void onIconLoaded(BaseRes record)
    {
        if (!IsOwn(record))
            return;

        ShowIconOrName(record);
        isMissIcon = false;
        CheckAllResReady();
    }

    public void onDependenceLoaded(BaseRes record)
    {
        if (!IsOwn(record))
            return;

        isMissDependence = false;
        CheckAllResReady();
    }

    /// <summary>
    /// The name of the card that shows a record in its cell, for a client. Jewellery is shown by the picture that it is worn
    /// as, and a pair of earrings by the left one; a makeup look by a close-up of it on her own face; anything else by a card
    /// of its own, named as the record is.
    /// </summary>
    public static string CardName(BaseRes record, ClientProfile client) => record switch
    {
        Earring pair => Path.GetFileNameWithoutExtension(pair.leftEarringName),
        Necklace or Sunglasses or MermaidEar => Path.GetFileNameWithoutExtension(record.Name),
        Makeup => client.LookCards + record.Name,
        _ => record.Name,
    };

    /// <summary>The card of a record in the level being played.</summary>
    protected static string CardName(BaseRes record) => CardName(record, ClientProfile.Current);

    /// <summary>Shows the record's card, and says whether there is one.</summary>
    protected virtual bool showIcon(BaseRes record)
    {
        Icon.Sprite = GameData.GetBaseMapSpriteIcon(CardName(record));
        return Icon.Owner.IsActive = Icon.Sprite is not null;
    }

    /// <summary>Starts the body's move to its chosen or its plain look.</summary>
    protected abstract void Pose(bool isChosen);

    protected void ForgetRecord() => (baseRes, state, onChangeClick, onClick) = (null, default, null, null);

    protected override void OnDisable() => Tweens.Kill(Body);

    /// <summary>A record named after its picture's file is shown by the name of the file alone.</summary>
    private void ShowIconOrName(BaseRes record)
    {
        NameText.Text = Path.GetFileNameWithoutExtension(record.Name);
        NameText.Owner.IsActive = !showIcon(record);
    }

    private bool IsOwn(BaseRes record) => record.ResType == baseRes?.ResType && record.Name == baseRes.Name;

    private void CheckAllResReady()
    {
        if (isMissIcon || isMissDependence)
            return;

        Loading.IsActive = false;
        ForceFree();
    }
}
