/*
 * Adds the hidden prompt for a beam clash: a title, a bar of balance and a push button that calls
 * the referee directly. A ClashPrompt on the parent holds the referee, the prompt and the bar.
 */
using KiClash.Content.UI;
using KiClash.Fight;
using KiClash.Platform.UI;

namespace KiClash.Content.Battle;

static class ClashPromptView
{
    public static void AddTo(Widget parent, Skill2Type2CollisionCtrl referee)
    {
        var prompt = parent.Group("Clash").Hidden().Entering(Entrance.Fade);
        prompt.AddTitle("Title", Place.Top(0, 118, 520, 64), "BEAM CLASH!", 60);
        var track = prompt.AddSurface("Track", Place.Top(0, 188, 460, 32), Skins.Strip);
        // The red gauge stays full behind the blue one of the same size, so what the player lacks
        // shows as the enemy's share.
        track.AddGauge("Enemy", Place.Inset(4, 3, 4, 3), Hue.Red).Value = 1;
        var balance = track.AddGauge("Player", Place.Inset(4, 3, 4, 3), Hue.Blue);
        balance.Speed = 1;

        var push = prompt.AddButton(
            "BtnClash",
            Place.Bottom(0, 40, 250, 84),
            "PUSH!",
            Hue.Gold,
            referee.AddPlayerPower,
            Icons.Attack
        );
        push.IsSilent = true;
        // The first move is the attack, so its key also pushes here.
        push.AddKey(Place.Bottom(0, -16, 36, 34), FightControls.Moves[0].KeyName);
        push.Obj.Add(new ControlButton { Key = FightControls.Moves[0].Key });
        // It sits on the parent so that it does not depend on the hidden prompt being active.
        parent.Obj.Add(
            new ClashPrompt
            {
                referee = referee,
                prompt = prompt.Obj,
                balance = balance,
            }
        );
    }
}
