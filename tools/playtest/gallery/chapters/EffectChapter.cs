/*
 * Photographs skill effects for each hero family, then a transformation and a clash of two beams.
 * Shoot keeps one contact sheet per subject open across all the families, so that a sheet shows
 * the same effect side by side in every family's look. For each family it launches a fresh duel,
 * and Photograph plays each subject on the left fighter and captures it at set times. The
 * transformation and the clash run afterwards in duels of their own.
 */
using KiClash.Content.Effects;
using KiClash.Content.Heroes;
using KiClash.Content.Stage;
using KiClash.Platform.Drawing;
using KiClash.Platform.Particles;
using KiClash.Platform.Physics;

namespace KiClash.Playtest;

/// <summary>Every effect and skill look of every family, with the hours of the stage taking turns behind them.</summary>
sealed class EffectChapter : IGalleryChapter
{
    /// <summary>
    /// Also chooses the layout: Shoot gives subjects with exactly this crop fewer, wider cells, and
    /// all others six narrow ones.
    /// </summary>
    static readonly Area Whole = new(100, 200, 1080, 480);
    static readonly Area AroundLeft = new(60, 180, 500, 500);

    /// <summary>Each starts its effect below the given object, and is photographed at the given times.</summary>
    static readonly Subject[] Subjects =
    [
        new("aura", [0.7f], AroundLeft, (fx, at) => fx.Aura(at).Play(), HeroClips.Buff),
        new("form-glow", [1], AroundLeft, (fx, at) => fx.FormGlow(at).Play()),
        new("shield", [0.3f], AroundLeft, (fx, at) => fx.Shield(at).SetActive(true), HeroClips.Defense),
        new("dash", [0.15f], AroundLeft, Dash, HeroClips.MoveForward),
        new("charge-2", [0.6f], AroundLeft, (fx, at) => fx.Skill2Charge(Hands(at), 0.9f).Play(), HeroClips.Skill2Buff),
        new("charge-3", [0.8f], AroundLeft, (fx, at) => fx.Skill3Charge(Hands(at), 1.2f).Play(), HeroClips.Skill3Buff),
        new("vanish", [0.1f], AroundLeft, (fx, at) => fx.Vanish(at).Play()),
        new("launch-flash", [0.15f], AroundLeft, (fx, at) => fx.LaunchFlash(at).Play()),
        new("hit-spark", [0.05f, 0.15f], AroundLeft, (fx, at) => fx.HitSpark.Create(at).Play(), HeroClips.Hit1),
        new("hit-1", [0.05f, 0.2f], AroundLeft, (fx, at) => fx.HitSkill1.Create(at).Play(), HeroClips.Hit2),
        new("hit-2", [0.07f, 0.2f, 0.45f], AroundLeft, (fx, at) => fx.HitSkill2.Create(at).Play(), HeroClips.Hit3),
        new("hit-3", [0.2f, 0.5f], Whole, (fx, at) => fx.HitSkill3.Create(Ahead(at)).Play()),
        new("shockwave", [0.2f], Whole, (fx, at) => fx.Shockwave.Create(Ahead(at))),
        Thrown(SkillLook.Shot, new(1, 1)),
        Thrown(SkillLook.Orb, new(2.4f)),
        Thrown(SkillLook.GreatOrb, new(4.5f)),
        Thrown(SkillLook.Wave, new(2.5f, 5)),
        Thrown(SkillLook.Disc, new(3.2f)),
        Thrown(SkillLook.Drill, new(4, 2.6f)),
        new("beam", [0.4f], Whole, (fx, at) => fx.Dress(Hands(at), SkillLook.Beam, new(13, 2)), HeroClips.Skill2Launch),
        new("nova", [0.2f], Whole, Nova, HeroClips.Summon),
    ];

    public void Shoot(Gallery gallery)
    {
        // Sheets stand in the order of Subjects, which the Zip below relies on. A wide subject
        // with two times gets 2 + 2 = 4 columns; a narrow one with three times fits two families
        // on each row of six.
        var sheets = Array.ConvertAll(
            Subjects,
            subject =>
                subject.Crop == Whole
                    ? gallery.Sheet($"effects/{subject.Name}", columns: subject.Times.Length + 2, cellWidth: 540)
                    : gallery.Sheet($"effects/{subject.Name}", columns: 6, cellWidth: 290)
        );
        foreach (var family in Enum.GetValues<HeroFamily>())
        {
            // Takes the lowest hero id from 0 to 79 that belongs to the family. First throws if
            // there is none, so a new family needs a hero in that range.
            var hero = Enumerable.Range(0, 80).First(id => HeroFamilies.Of(id) == family);
            // The remainder makes the palettes repeat when there are more families than palettes.
            // The duel is disposed of at the end of each round, before the next one launches,
            // because only one game may run at a time.
            using var duel = new Duel(gallery, StagePalette.All[(int)family % StagePalette.All.Count], hero, 6);
            foreach (var (subject, sheet) in Subjects.Zip(sheets))
                Photograph(duel, HeroEffects.Of(family, HeroLooks.Of(hero).Aura), subject, sheet, family.ToString());
        }
        // Disposing is what writes the sheets, so it has to wait until the last family has been
        // added.
        Array.ForEach(sheets, sheet => sheet.Dispose());
        ShootTransformation(gallery);
        ShootClash(gallery);
    }

    static void ShootClash(Gallery gallery)
    {
        using var duel = new Duel(gallery, StagePalette.Night, 62, 21);
        // The right fighter's beam is turned by 180 degrees, so that the two beams point at each
        // other.
        foreach (var (figure, hero, angle) in new[] { (duel.Left, 62, 0), (duel.Right, 21, 180) })
        {
            var look = HeroLooks.Of(hero);
            figure.Skeleton.Play(HeroClips.Skill2Launch, loop: false);
            var beam = figure.Skill2.Child("Beam", obj => obj.LocalAngle = angle);
            HeroEffects.Of(look.Family, look.Aura).Dress(beam, SkillLook.Beam, new(5.8f, 1.8f));
        }
        // The flare sits midway between the sides, at the same 0.6 above its base that Hands uses.
        CommonEffects
            .ClashFlare(SceneObject.Create("Middle", obj => obj.LocalPosition = new(0, BattleStage.StandingY + 0.6f)))
            .Play();
        duel.Game.Wait(1);
        gallery.Shot(duel.Game, "effects/clash");
    }

    /// <summary>
    /// Shows one subject on the left fighter, with all that it creates kept below one holder
    /// object. Destroying the holder at the end clears the effect away before the next subject
    /// starts.
    /// </summary>
    static void Photograph(Duel duel, HeroEffects effects, Subject subject, ContactSheet sheet, string label)
    {
        var holder = duel.Left.Skeleton.Obj.Child(subject.Name);
        duel.Left.Skeleton.Play(subject.Clip, loop: false);
        subject.Start(effects, holder);
        // Times count from the start of the effect, so each is paired with the one before it to
        // get the wait. For 0.07, 0.2 and 0.45 the waits are 0.07, 0.13 and 0.25 s, which round to
        // 4, 8 and 15 frames. The times must therefore ascend.
        foreach (var (time, previous) in subject.Times.Zip([0, .. subject.Times]))
        {
            duel.Game.Wait(time - previous);
            sheet.Add(duel.Game, $"{label} {time} s", subject.Crop);
        }
        holder.Destroy();
    }

    static void ShootTransformation(Gallery gallery)
    {
        using var sheet = gallery.Sheet("effects/transformation", columns: 3, cellWidth: 580);
        // Declared after the sheet, so the game shuts down first and the sheet is saved last.
        using var duel = new Duel(gallery, StagePalette.Day, 6, 14);
        var body = duel.Left.Skeleton.Obj;
        duel.Left.Skeleton.Play(HeroClips.Transform, loop: false);
        CommonEffects.Transformation(body).Play();
        // This frame is not part of elapsed: the times below count from its end.
        duel.Game.Step();
        duel.Stage.CameraCtrl.FocusMe(body);
        var elapsed = 0f;
        foreach (var time in (float[])[0.15f, 0.5f, 1.4f, 1.85f, 2, 2.1f, 2.25f, 2.45f, 2.7f])
        {
            duel.Game.Wait(time - elapsed);
            // The label also moves elapsed on to this time, so the next wait covers only the
            // difference: from 0.15 to 0.5 it is 0.35 s, or 21 frames.
            sheet.Add(duel.Game, $"{elapsed = time} s");
        }
    }

    /// <summary>
    /// Makes the subject for a skill that flies. The name is the look in lower case, so GreatOrb is
    /// saved as greatorb.
    /// </summary>
    static Subject Thrown(SkillLook look, Vector2 size) =>
        new(
            look.ToString().ToLowerInvariant(),
            [0.4f],
            Whole,
            (effects, at) =>
            {
                var missile = Hands(at);
                // At 22 units a second the missile covers about 8.8 units across in the 0.4 s
                // before its picture, if nothing slows it, which is why the crop is the wide one.
                missile.Add(new RigidBody { Velocity = new(22, 2) });
                effects.Dress(missile, look, size);
            },
            HeroClips.Skill2Launch
        );

    /// <summary>
    /// Needs a step more than the other effects: its object is switched on, then the particles
    /// below it are played. The effect must contain a ParticleEffect, or this throws.
    /// </summary>
    static void Dash(HeroEffects effects, SceneObject at)
    {
        var dash = effects.Dash(at);
        dash.SetActive(true);
        dash.GetBelow<ParticleEffect>()!.Play();
    }

    static void Nova(HeroEffects effects, SceneObject at)
    {
        // Dressed at size one and then grown through its holder to 24.5 in 0.15 s, so the picture
        // at 0.2 s shows it at full size. The scale goes when the holder is destroyed.
        effects.Dress(at, SkillLook.Nova, Vector2.One, seconds: 0.8f);
        at.ScaleTo(new(24.5f), 0.15f);
    }

    /// <summary>
    /// Adds a new child at each call, offset from the body to where skills leave the hands.
    /// </summary>
    static SceneObject Hands(SceneObject body) => body.Child("Hands", obj => obj.LocalPosition = new(2.2f, 0.6f));

    /// <summary>
    /// Puts the big impacts well in front of the fighter, so that they do not cover him.
    /// </summary>
    static SceneObject Ahead(SceneObject body) => body.Child("Ahead", obj => obj.LocalPosition = new(10, 1));

    /// <summary>
    /// Name serves as both the sheet's file name and the holder's name. Times are seconds since the
    /// start, in ascending order, and Start receives the holder to build below.
    /// </summary>
    sealed record Subject(
        string Name,
        float[] Times,
        Area Crop,
        Action<HeroEffects, SceneObject> Start,
        string Clip = HeroClips.Idle
    );
}
