"""The smithy's inventory items (200x200) and their close-ups (640x420)."""
from things import *  # noqa: F401,F403


def closeup(name, *parts):
    save(INV, name, svg(640, 420, "".join(parts)))


def write_items():
    for name, body in ITEMS.items():
        save(INV, name, svg(200, 200, g(name, body)))
    big = lambda name, thing, x=120, y=10, s=2.0: gt(name, x, y, s, thing)
    closeup("lwood11", big("wood", wood()))
    closeup("lwood21", big("wood_chopped", wood(True)))
    closeup("lchair1", big("chair", chair()))
    closeup("lchair2", big("chair_cut", chair(False)), gt("leg", 420, 200, 1.0, hand()))
    closeup("lsword31", big("sword", sword(3), 20, -10, 3.0))
    closeup("lwoodsheet21", big("sheet", woodsheet(True)))
    closeup("lwoodsheet3", big("sheet", woodsheet(True)), gt("metal", 200, 60, 1.2, metal()))
    closeup("lwoodsheet4", big("sheet", woodsheet(True)), gt("metal", 200, 60, 1.2, metal(True)))
    closeup("lmetal21", big("metal", metal(True)))
    closeup("lhammer1", big("hammer", hammer()))
