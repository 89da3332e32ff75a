/*
 * Drives armed trooper rigs through their animator and by moving their scene object, then checks
 * what can be observed: events heard, bone positions and state names. Armed builds a rig on a new
 * scene object and gives it its class's signature weapon. The host is made before each test case
 * and moves time on, except in the aiming test, which advances the rig directly.
 */
namespace Corvane.FieldStrike.Client.Tests.Art;

public sealed class TrooperRigTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("ThrowGrenade", "ThrowGrenade EndThrowGrenade")]
    [InlineData("Shockwave", "ShockWave ShockWaveFinished")]
    [InlineData("Dive", "DiveButtonPress DiveButtonFinish")]
    [InlineData("Deadeye", "DroneThrow")]
    [InlineData("HealAoE", "HealAoEShow HealAuraStarted HealAoEAction HealAoEHide HealAuraFinished HealAoEFinished")]
    [InlineData("BerserkerLifesteal", "BerserkerLifestealStarted BerserkerLifestealFinished")]
    public void ASkillsEventsComeOnceAndInOrderWhateverElseTheTrooperDoes(string trigger, string events)
    {
        // Takes one trooper for each weapon type, the first that the enum lists.
        foreach (var trooper in Enum.GetValues<TrooperClass>().DistinctBy(TrooperRig.WeaponTypeOf))
        {
            var animator = Armed(trooper).Animator;
            var heard = new List<string>();
            foreach (var name in events.Split(' '))
                animator.On(name, () => heard.Add(name));

            animator.SetTrigger(trigger);
            host.Step();
            // The skill has had one step to begin before these are set, and they stay set for the
            // whole run, so they compete with it to its end.
            foreach (var interruption in (string[])["Shoot", "Reload", "Jump", "RootWave", "Stunned"])
                animator.SetBool(interruption, true);
            host.Run(3f);

            // The joined text shows an event that is missing, repeated or out of order alike.
            Assert.Equal(events, string.Join(' ', heard));
        }
    }

    [Fact]
    public void AGunPointsWhereTheTrooperAimsWithBothHandsOnIt()
    {
        foreach (var trooper in Enum.GetValues<TrooperClass>().Where(trooper => TrooperRig.WeaponTypeOf(trooper) != WeaponType.Melee))
        {
            var rig = Armed(trooper);
            var weapon = rig.WeaponMount.GetInChildren<WeaponRig>()!;
            rig.Animator.SetBool("Aiming", true);
            rig.Animator.SetFloat("SpeedX", 1f);
            foreach (var pitch in (float[])[-35f, 0f, 35f])
            {
                rig.Animator.SetFloat("Pitch", pitch);
                rig.Advance(0.5f);

                // The hand is the far end of the forearm bone, one forearm's length down its own
                // axis.
                var leftHand = rig[TrooperBone.LeftForearm].PointToWorld(Vector3.Down * Skeleton.Forearm);
                Assert.True(Vector3.Angle(weapon.Object.Forward, Quaternion.Euler(pitch, 0f, 0f) * Vector3.Forward) < 1f,
                    $"{trooper} at {pitch}");
                Assert.True(Vector3.Distance(leftHand, weapon.Object.PointToWorld(weapon.ForeGrip!.Value)) < 0.12f,
                    $"{trooper}'s hand at {pitch}");
            }
        }
    }

    [Theory]
    [InlineData(0f, 1f, 5f)]
    [InlineData(0f, 1f, 6.5f)]
    [InlineData(1f, 0f, 3.4f)]
    [InlineData(0f, -1f, 2.5f)]
    public void AFootOnTheGroundDoesNotSlide(float x, float z, float speed)
    {
        const float frame = 1f / 120f;
        var rig = Armed(TrooperClass.Brakka);
        rig.Animator.SetFloat("SpeedX", x);
        rig.Animator.SetFloat("SpeedZ", z);

        var path = new List<Vector3>();
        for (var time = 0f; time < 3f; time += frame)
        {
            rig.Object.Position += new Vector3(x, 0f, z) * speed * frame;
            host.Run(frame, frame);
            // The first second is left out, while the gait gets going from a stand.
            if (time > 1f)
                path.Add(rig[TrooperBone.RightFoot].Position);
        }

        // A step counts only if the foot is within 3 mm of ankle height at both its ends. Its
        // length over the frame time is the sliding speed: at 5 m/s the body moves about 42 mm a
        // frame, and the foot may average 4.2 mm, a tenth of it. If no step counts, Average
        // throws, so a foot that never comes down fails too.
        var slides = path.Zip(path.Skip(1))
            .Where(step => MathF.Max(step.First.Y, step.Second.Y) < Skeleton.AnkleHeight + 0.003f)
            .Select(step => Vector3.Distance(step.First, step.Second) / frame);
        Assert.InRange(slides.Average(), 0f, speed * 0.1f);
    }

    [Fact]
    public void ATrooperCarriedThroughTheAirJumpsAndLandsUnbidden()
    {
        var rig = Armed(TrooperClass.Scout);
        var states = new List<string?>();
        for (var time = 0f; time < 2f; time += 1f / 60f)
        {
            // The height follows 10t(1 - t): it peaks at 2.5 m after half a second, is back to 0
            // after one, and stays there. No trigger is set, so the rig has to tell the jump from
            // its movement alone.
            rig.Object.Position = Vector3.Up * MathF.Max(10f * time * (1f - time), 0f);
            host.Step();
            // Only changes are noted, so a state held over many frames appears once.
            if (states.LastOrDefault() != rig.Animator.StateName())
                states.Add(rig.Animator.StateName());
        }

        Assert.Equal(["Move", "Jump", "Land", "Move"], states);
    }

    private static TrooperRig Armed(TrooperClass trooper)
    {
        var rig = TrooperRig.Build(trooper, new SceneObject());
        rig.Arm(TrooperRig.SignatureWeaponOf(trooper));
        return rig;
    }
}
