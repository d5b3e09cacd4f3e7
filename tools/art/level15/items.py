"""The garden's inventory items and their close-ups."""
from things import *  # noqa: F401,F403


def write_items():
    def item(name, body):
        write(f"Inventory items/{name}.svg", svg(200, 200, body, defs=DEFS))

    def close(name, body):
        write(f"Inventory items/{name}.svg", svg(640, 420, body, defs=DEFS))

    item("paxe", g("a", axe(0.55), "translate(12 35)"))
    item("phorn", g("h", horn(0.56), "translate(10 45)"))
    item("prope", g("r", rope(0.6), "translate(4 10)"))
    item("pwood", log(15, 60, 140, 80))
    item("pwood2", plank(20, 50, 160, 34) + plank(20, 110, 160, 34))
    item("pladder", g("l", ladder(55, 10, 90, 180, rungs=4), "rotate(20 100 100)"))
    item("pnest", g("n", nest(0.46), "translate(8 60)"))
    item("pkey", g("k", key(0.75), "translate(10 55)"))
    close("pwood1", log(80, 110, 420, 200))
    close("pwood21", plank(60, 120, 520, 70) + plank(60, 230, 520, 70))
    rungs = "".join(plank(170 + i * 90, 40, 40, 340) for i in range(4))
    close("pwood3", plank(60, 90, 520, 50) + plank(60, 280, 520, 50) + g("rungs", rungs))
    close("pladder1", g("l", ladder(200, 10, 240, 400, rungs=6)))
    # The nest's close-up: the eggs lie as box 1's cells must show them.
    # (above the nest's rim, clear of its twigs)
    close("pnest1", g("nest", nest(1.4, eggs=False), "translate(40 160)") + g("eggs", egg_grid(220, 14, 70)))
