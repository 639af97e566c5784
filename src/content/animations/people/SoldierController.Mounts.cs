/*
 * Adds the car, bike and horse to the layer it is given, and the clips for the jerrycan, fuelling
 * and getting up. Each mount is a chain of three states, On, Seated and Off, entered from the
 * states on foot while its flag is on and left through Off once the flag is off. The one Unseated
 * trigger cuts any of the three short and leads back to none.
 */
using static LastIsle.Game.AnimatorParameters;

namespace LastIsle.Content.Animations;

sealed partial class SoldierController
{
    const float FullBikeSpeed = 6, RacingLean = 14;
    const string DoorOpens = "openCarDoorSound", DoorCloses = "closeCarDoorSound";

    /// <summary>
    /// Any of the states on foot gives way at once, so there is nothing left for the trigger "StopAll" to stop.
    /// </summary>
    void AddMounts(AnimatorLayer layer, AnimatorState none, AnimatorState[] onFoot)
    {
        var (car, bike, horse) = (Seating.Car, Seating.Bike, Seating.Horse);
        var unseated = controller.Trigger(Unseated, shared: false).IsOn;
        // The bike's seat already leans 30 degrees, so the spine goes from about 30 at rest to 44
        // at full speed.
        var biking = new LinearBlend(controller.Float(BikeSpeed, StickRate),
            (0, bike.Seated()), (FullBikeSpeed, bike.Seated(RacingLean)));
        Add(GetInCar, car.GettingOn(new(0, "GetInCar"), new(0.04f, DoorOpens), new(0.99f, DoorCloses)), car.Seated(),
            car.GettingOff(new(0, "GetOutCar"), new(0.02f, DoorOpens), new(0.99f, DoorCloses)));
        Add(OnBike, bike.GettingOn(), biking, bike.GettingOff());
        Add(OnHorse, horse.GettingOn(), horse.Seated(), horse.GettingOff());

        void Add(string flag, Clip gettingOn, Motion riding, Clip gettingOff)
        {
            var mounted = controller.Bool(flag, shared: false);
            var off = layer.State($"{flag}.Off", gettingOff).To(none, Fade, unseated).Then(none, Fade);
            // Getting on ends and getting off begins in the riding stance, so neither change needs
            // a fade. A flag dropped during On takes effect only at Seated, since On does not test
            // it.
            var seated = layer.State($"{flag}.Seated", riding).To(none, Fade, unseated).To(off, 0, mounted.IsOff);
            var on = layer.State($"{flag}.On", gettingOn).To(none, Fade, unseated).Then(seated, 0);
            foreach (var state in onFoot)
                state.To(on, QuickFade, mounted.IsOn);
        }
    }

    void AddChores(AnimatorLayer layer, AnimatorState none)
    {
        // These two start from none alone, and a flag still on when its clip ends starts the clip
        // again.
        none.To(Once(PickJerry, ChoreClips.PickJerrycan), Fade, controller.Bool(PickJerry).IsOn)
            .To(Once(Fueling, ChoreClips.Fuel), Fade, controller.Bool(Fueling, shared: false).IsOn);
        layer.FromAny(Once(GetUpFaceUp, ChoreClips.GetUpFaceUp), 0, controller.Trigger(GetUpFaceUp, shared: false).IsOn);
        layer.FromAny(Once(GetUpFaceDown, ChoreClips.GetUpFaceDown), 0, controller.Trigger(GetUpFaceDown, shared: false).IsOn);

        AnimatorState Once(string name, Clip clip) => layer.State(name, clip).Then(none, Fade);
    }
}
