"""The cabin's two locks: box 1's panel of twelve gems (one picture, lit and not, for the panel and each gem on it)
and box 2's four buttons over its close-up, lit and not."""
from things import *  # noqa: F401,F403


def lamp_panel(lit):
    """A gem of box 1's lock in its brass setting; the same picture is the panel the twelve gems are set in, so the
    gem fills its frame and stays a plain glass face behind them."""
    out = R(0, 0, 1280, 720, WOOD_D) + R(30, 30, 1220, 660, "#3a2614", 8, 20)
    return out + R(90, 80, 1100, 560, BRASS_D, 10, 90) + R(140, 125, 1000, 470, LAMP_ON if lit else LAMP_OFF, 10, 70) + \
        (R(220, 180, 360, 110, "#fff4b0", 0, 50) if lit else R(220, 180, 360, 90, "#7a3e32", 0, 40))


def write_locks():
    """Box 1's panel and gems, lit and not, and box 2's buttons."""
    write("Sprites/R0020.svg", svg(W, H, g("panel", lamp_panel(False))))
    write("Sprites/R0021.svg", svg(W, H, g("panel", lamp_panel(True))))
    # box 2's buttons (off / on); the off one is also the close-up under them
    # the unlit button is a plain recessed square: the same picture fills the close-up behind the panel
    write("Inventory items/rbox50.svg", svg(200, 200, g("button", R(10, 10, 180, 180, WOOD_D, 6, 24), R(36, 36, 128, 128, "#3a2614", 5, 18))))
    write("Inventory items/rbox51.svg", svg(200, 200, g("button", R(10, 10, 180, 180, WOOD_D, 6, 24), C(100, 100, 62, LAMP_ON, 6), C(82, 82, 18, "#fff4b0"))))
