/*
 * Passes the fight's requests on to the stage objects that both fighters share: the cameras, the
 * transformation's effect and button, and the skill pool. The second camera frames the targets
 * added to it, while close-ups go to cameraCtrl, which keeps its own list of holders. A
 * transformation hides the fight buttons when it starts, and they stay hidden until
 * OnhHeroEndTransform is called.
 */
using KiClash.Data;
using KiClash.Platform.Audio;
using KiClash.Platform.Camera;
using KiClash.Platform.Drawing;
using KiClash.Platform.Particles;

namespace KiClash.Fight;

public abstract partial class BattleFlow
{
    /// <summary>The camera that keeps both fighters in view.</summary>
    public FollowCamera secondFollowCamera = null!;

    public CameraCtrl cameraCtrl = null!;

    /// <summary>Its object carries the transformation's sound as well.</summary>
    public ParticleEffect transformerEff = null!;

    public Component btnTransform = null!;
    public Sprite signPlayerSprite = null!;
    public Sprite signEnemySprite = null!;

    /// <summary>Shows the markers over both fighters.</summary>
    public abstract void CheckSign();

    public void AddTargetToSecondCamera(SceneObject target) => secondFollowCamera.AddTarget(target);

    public void RemoveTargetInSecondCamera(SceneObject target) => secondFollowCamera.RemoveTarget(target);

    /// <summary>Takes a fighter's body off the stage for good.</summary>
    public static void Discard(Component body)
    {
        // Leaves the framing first, so that the camera does not keep a destroyed target. Without a
        // current flow the body is still destroyed.
        Current?.RemoveTargetInSecondCamera(body.Obj);
        body.Obj.Destroy();
    }

    public void FocusMe(SceneObject target) => cameraCtrl.FocusMe(target);

    public void EndFocusMe(SceneObject target) => cameraCtrl.EndFocusMe(target);

    /// <summary>
    /// Takes the camera as FocusMe does, but without starting the wind effect.
    /// </summary>
    public void FocusMeAtEndgame(SceneObject target) => cameraCtrl.FocusMeAtEndGame(target);

    public void EndFocusMeAtEndGame(SceneObject target) => cameraCtrl.EndFocusMeAtEndGame(target);

    /// <summary>Hands a close-up from a body to the one that replaces it.</summary>
    public void PassFocus(SceneObject from, SceneObject to) => cameraCtrl.PassFocus(from, to);

    public void PlayTransformEff(SceneObject at) => PlayTransformEff(at.Position, at.Angle);

    /// <summary>
    /// There is one effect object, so a second call moves it even while it plays.
    /// </summary>
    public void PlayTransformEff(Vector2 position, float angle = 0)
    {
        (transformerEff.Obj.Position, transformerEff.Obj.Angle) = (position, angle);
        transformerEff.Play();
        if (Db.Instance.sound)
            transformerEff.Obj.Get<SoundSource>()?.Play();
    }

    public void ShowBtnTransform() => btnTransform.Obj.SetActive(true);

    public void HideBtnTransform() => btnTransform.Obj.SetActive(false);

    public void OnHeroLaunchTransform()
    {
        GPUICtrl.Instance?.HideBtns();
        HideAllSkill();
    }

    public void OnhHeroEndTransform() => GPUICtrl.Instance?.ShowBtns();

    /// <summary>
    /// Clears the pool that both bodies spawn from, whereas a body's HideAllActiveSkill ends only
    /// its own skills.
    /// </summary>
    public void HideAllSkill() => SkillPool.Current?.DespawnAll();
}
