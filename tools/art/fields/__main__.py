from . import gates, ground, ornaments, props
from .places import REALMS, STAGES, obstacles

for kingdom, realm in enumerate(REALMS):
    gates.draw(kingdom, realm)
for number, stage in enumerate(STAGES):
    ground.draw(number, stage)
for kingdom, prop in sorted({(each.stage // 3, each.prop) for each in obstacles() if each.solid}):
    props.draw(kingdom, prop, REALMS[kingdom])
ornaments.draw()
