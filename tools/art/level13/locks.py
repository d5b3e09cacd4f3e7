"""The forge cellar's two locks: lock 1's fifteen cells and lock 2's three, with the cell and sign pictures they
show."""
from things import *  # noqa: F401,F403


def cell_pic(on):
    fill = "#ffd24a" if on else "#2b2f35"
    mark = (f'<circle cx="50" cy="50" r="20" fill="#fff6c8" stroke="{OL}" stroke-width="3"/>' if on
            else f'<circle cx="50" cy="50" r="20" fill="none" stroke="#555b63" stroke-width="4"/>')
    return svg(100, 100, f'<rect x="5" y="5" width="90" height="90" rx="12" fill="{fill}" {o()}/>' + mark)


def sign_pic(k):
    return svg(170, 170, f'<rect x="5" y="5" width="160" height="160" rx="16" fill="#3d3a34" {o()}/>' + symbol(k, 85, 70, 42))


def lock1_view():
    body = close_room(560) + '<rect x="320" y="100" width="640" height="500" rx="20" fill="#6b4424" stroke="#3a2414" stroke-width="6"/>'
    body += '<rect x="345" y="120" width="590" height="360" rx="12" fill="#3f454b"/>'
    return body


def lock2_view():
    body = close_room(560) + '<rect x="310" y="120" width="660" height="440" rx="20" fill="#6b4424" stroke="#3a2414" stroke-width="6"/>'
    body += '<rect x="330" y="150" width="620" height="210" rx="12" fill="#3f454b"/>'
    return body


def write_locks():
    """The two locks and their cells and signs."""
    write(S + "Z0033.svg", svg(1280, 720, lock1_view()))
    write(S + "Z0032.svg", svg(1280, 720, lock2_view()))
    write(S + "Z00330.svg", cell_pic(False))
    write(S + "Z00331.svg", cell_pic(True))
    for k in range(4):
        write(S + f"Z0032{k}.svg", sign_pic(k))
