/*
 * Builds models from templates under four containers and remembers them, so that the next exchange
 * can destroy the old ones first. The head piece is tracked apart from the weapons and shield, so
 * changing one group leaves the other alone. A null template leaves its container empty.
 */
namespace LastIsle.Game.Frontend;

/// <summary>A display character whose head piece, weapons and shield can be exchanged.</summary>
public sealed class CharacterModel : Component
{
    public required Transform rightHandContainer, leftHandContainer, shieldContainer, headContainer;

    readonly List<SceneObject> weaponModels = [];
    SceneObject? headModel;
    Animator? tempAnimator;

    public Animator TempAnimator => tempAnimator ??= Require<Animator>();

    /// <summary>
    /// Resets pose and scale so that the container alone decides how the model sits. The caller
    /// must keep the result or pass a list, or nothing can remove the model later.
    /// </summary>
    public static SceneObject? AddModel(Template? model, Transform transform, List<SceneObject>? list)
    {
        if (model?.CreateUnder(transform) is not { } added)
            return null;
        added.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        added.Transform.LocalScale = Vector3.One;
        added.SetActive(true);
        list?.Add(added);
        return added;
    }

    public void SetHeadModel(Template? model)
    {
        headModel.IfExists()?.Destroy();
        headModel = AddModel(model, headContainer, null);
    }

    public void SetWeaponModel(Template? rightHandModel, Template? leftHandModel, Template? shieldModel)
    {
        weaponModels.ForEach(model => model.Destroy());
        weaponModels.Clear();
        AddModel(rightHandModel, rightHandContainer, weaponModels);
        AddModel(leftHandModel, leftHandContainer, weaponModels);
        AddModel(shieldModel, shieldContainer, weaponModels);
    }
}
