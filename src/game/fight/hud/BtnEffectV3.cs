namespace KiClash.Fight;

public sealed class BtnEffectV3 : KiButton
{
    public void KiChange(float currentKi, float maxKi) => Follow(currentKi, isFree: false);
}
