"""Level 10's items (200x200, transparent ground) and their close-ups (640x420), drawn from one body each."""
from look import *
from things import *


ITEMS = {
    "ogardel": lambda: bucket(), "ogardel2": lambda: bucket(True),
    "o3atla": chisel, "ocloth": lambda: cloth(), "ocloth2": lambda: cloth(True),
    "ostone": stone, "ostone3": stone_split, "ostones": lambda: flints(), "ostones2": lambda: flints(True),
    "ohammer": hammer, "oshevel": shovel, "obow": lambda: bow(), "obow2": lambda: bow(True),
    "opocket": lambda: quiver(1), "oarrow": lambda: arrow(1), "oarrow2": lambda: arrow(2), "oarrow3": lambda: arrow(3),
}


def big(body, s=2.0, x=None, y=None, gid="item"):
    x = 320 - 100 * s if x is None else x
    y = 210 - 100 * s if y is None else y
    return place(gid, x, y, s, body)


def closeups():
    c = {}
    c["ocloth1"] = big(cloth())
    c["opocket1"] = big(quiver(1))
    c["opocket2"] = big(quiver(0), x=70) + place("arrow", 260, 20, 1.8, arrow(1))
    c["oarrow1"] = big(arrow(1), 2.1)
    c["oarrow21"] = big(arrow(2), 2.1)
    c["ostone1"] = big(stone())
    c["ostone2"] = big(stone()) + place("chisel", 240, -20, 1.3, chisel(), rot=100)
    c["ostone31"] = big(stone_split()) + place("hammer", 400, 0, 1.2, hammer(), rot=35)
    c["ostone4"] = big(flints(), 2.0)
    c["ostones1"] = big(flints(), 2.0)
    c["ostones21"] = big(flints(True), 2.0)
    c["obow1"] = big(bow(), 2.1)
    c["obow21"] = big(bow(True), 2.1)
    return c


def write_all():
    for n, f in ITEMS.items():
        save(INV, n, svg(200, 200, g(n, f())))
    for n, body in closeups().items():
        save(INV, n, svg(640, 420, g(n, body)))
